using System.Text;

namespace Embertrail.Desktop;

/// <summary>Turns the engine's strokes into the quads of a mesh.</summary>
sealed class Painter(
    Mesh mesh, Atlas atlas, Pictures pictures, Panels panels, Lines lines, Glyphs glyphs, Fonts fonts) : IPainter
{
    const float LargestLetter = 256;

    /// <summary>The scale of text that is at rest.</summary>
    public float Zoom { get; set; }

    public void Clip(Rect area) => mesh.Clip = area;

    public void Draw(Sprite sprite, Rect source, Rect target, in Matrix3x2 transform, Color tint)
    {
        var stretch = target.Size / source.Size;
        var slice = sprite.Drawing?.Slice;
        var scales = ScalesOf(transform) * (slice is null ? stretch : Vector2.One);
        float scale = Math.Min(Math.Max(scales.X, scales.Y), 2 * Math.Min(scales.X, scales.Y));
        if (!float.IsNormal(scale)) return;

        // What is out of view is asked for all the same: it is likely to walk or scroll in.
        bool inView = !target.Transformed(transform).Intersect(mesh.Clip).IsEmpty;
        if (pictures.Find(sprite, scale, inView) is not { } stamp || !inView) return;

        // A stretched slice keeps a pixel away from its neighbours, or it would smear them along its length.
        var margin = slice is null ? default : Vector2.Min(stamp.Texel, source.Size / 4);
        var (x, y) = (stretch.X > 1.5f ? margin.X : 0, stretch.Y > 1.5f ? margin.Y : 0);
        source = source.Inset(new(x, y, x, y));

        var toWindow = Matrix3x2.CreateTranslation(-source.TopLeft) * Matrix3x2.CreateScale(target.Size / source.Size)
            * Matrix3x2.CreateTranslation(target.TopLeft) * transform;

        // Turned, the patches would let a pixel through here and there between them.
        if (transform.M12 != 0)
        {
            if (stamp.Area.Intersect(source) is { IsEmpty: false } all)
                Add(stamp, all, IsSolid(stamp, source), toWindow, tint);
            return;
        }
        // Where patches meet, rounding may leave a sliver of one in the next one's source; it has no pixel of its own.
        var sliver = stamp.Texel / 1024;
        foreach (var patch in stamp.Patches)
            if (patch.Area.Intersect(source) is var part && part.Width > sliver.X && part.Height > sliver.Y)
                Add(stamp, part, patch.IsSolid, toWindow, tint);
    }

    public void DrawSliced(Sprite sprite, Edges slice, Rect target, in Matrix3x2 transform, Color tint)
    {
        // At rest, a panel is a picture of its own at the very pixels it covers.
        bool atRest = transform.M12 == 0 && transform.M21 == 0 && transform.M11 > 0 && transform.M22 > 0
            && Vector2.Distance(ScalesOf(transform), new(Zoom)) < 1e-4f;
        if (atRest)
        {
            var shown = target.Transformed(transform);
            var (start, end) = (Vector2.Round(shown.TopLeft), Vector2.Round(shown.TopLeft + shown.Size));
            if (panels.Find(sprite, (int)(end.X - start.X), (int)(end.Y - start.Y), Zoom) is { } stamp)
            {
                Add(stamp, stamp.Area, solid: false, Matrix3x2.CreateTranslation(start), tint);
                return;
            }
        }
        Painting.DrawNinths(this, sprite, slice, target, transform, tint);
    }

    public void Write(string line, Vector2 topLeft, in TextStyle style, in Matrix3x2 transform)
    {
        var font = fonts[style.Face];
        var scales = ScalesOf(transform);
        float size = style.Size * Math.Max(scales.X, scales.Y);
        if (!(size >= 2)) return;

        // Text at rest is rasterised for the very pixels it covers; text that grows or turns, from the ladder.
        bool atRest = transform.M12 == 0 && Vector2.Distance(scales, new(Zoom)) < 1e-4f;
        size = Math.Min(LargestLetter, atRest ? style.Size * Zoom : Ladder.ScaleOf(Ladder.RungAbove(size)));
        var baseline = topLeft + new Vector2(0, style.Size * (1 + font.CapHeight) / 2);
        var toWindow = Matrix3x2.CreateScale(style.Size / size) * Matrix3x2.CreateTranslation(baseline) * transform;
        if (atRest) toWindow.M32 = MathF.Round(toWindow.M32);

        float rim = MathF.Round(4 * style.Outline * size / style.Size) / 4;
        if (atRest && lines.Find(line, style, size, rim) is { } whole)
        {
            Add(whole, whole.Area, solid: false, toWindow, rim > 0 ? Color.White : style.Color);
            return;
        }
        if (rim > 0) Letter(line, font, size, rim, toWindow, style.OutlineColor);
        Letter(line, font, size, 0, toWindow, style.Color);
    }

    public void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color from, Color to)
    {
        if (from.A <= 0 && to.A <= 0) return;
        var white = atlas.White;
        mesh.Add(new(white.Texture, white.Locate(white.Area), a, b, c, d, from, to), solid: true);
    }

    // Whether one solid patch holds all of the source, as one does the middle of a window.
    static bool IsSolid(Stamp stamp, Rect source)
    {
        foreach (var patch in stamp.Patches)
        {
            var area = patch.Area;
            if (patch.IsSolid && source.X >= area.X && source.Y >= area.Y && source.Right <= area.Right
                && source.Bottom <= area.Bottom) return true;
        }
        return false;
    }

    static Vector2 ScalesOf(in Matrix3x2 transform) => new(transform.X.Length(), transform.Y.Length());

    void Letter(string line, Font font, float size, float rim, in Matrix3x2 toWindow, Color color)
    {
        for (var pen = new Pen(font, line); pen.MoveNext();)
        {
            if (Rune.IsWhiteSpace(pen.Letter)) continue;
            if (glyphs.Find(font, pen.Letter, size, rim) is not { } stamp) continue;
            Add(stamp, stamp.Area, solid: false, Matrix3x2.CreateTranslation(pen.X * size, 0) * toWindow, color);
        }
    }

    void Add(Stamp stamp, Rect part, bool solid, in Matrix3x2 toWindow, Color tint) => mesh.Add(
        new(
            stamp.Texture, stamp.Locate(part),
            Vector2.Transform(new(part.X, part.Y), toWindow),
            Vector2.Transform(new(part.Right, part.Y), toWindow),
            Vector2.Transform(new(part.Right, part.Bottom), toWindow),
            Vector2.Transform(new(part.X, part.Bottom), toWindow),
            tint, tint),
        solid);
}
