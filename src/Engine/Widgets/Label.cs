using System.Numerics;

namespace Embertrail.Engine;

/// <summary>
/// Plain text, never markup. It stays inside its frame: it wraps if it may, then shrinks, and at last ends in an
/// ellipsis.
/// </summary>
public class Label(string text = "") : Widget
{
    const float SmallestSize = 22;

    readonly List<(string Text, float Width)> lines = [];
    (float Room, Vector2 Size)? measured;
    Vector2? fittedTo;
    float fittedSize;
    bool cut;

    public string Text { get; set => Reword(ref field, value); } = text;
    public float Size { get; set => Reword(ref field, value); } = 32;
    public Typeface Face { get; set => Reword(ref field, value); }
    public bool Wraps { get; set => Reword(ref field, value); }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a rim around the letters, if any.</summary>
    public Color? Outline { get; set; }

    public Align TextX { get; set; } = Align.Centre;

    /// <summary>Whether some of the text did not fit, even at the smallest size.</summary>
    public bool IsCut
    {
        get
        {
            FitTo(Frame.Inset(Padding).Size);
            return cut;
        }
    }

    /// <summary>The step from line to line, in text sizes: running text needs more air than a caption.</summary>
    float Leading => Wraps ? 1.3f : 1.2f;

    protected override Vector2 MeasureContent(float room)
    {
        if (!Wraps) room = float.PositiveInfinity;
        if (measured?.Room != room) measured = (room, Flow(Size, room));
        return measured.Value.Size;
    }

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        var area = Frame.Inset(Padding);
        FitTo(area.Size);
        float rim = Outline is null ? 0 : 1.5f + fittedSize * 0.06f, step = fittedSize * Leading;
        var style = new TextStyle(Face, fittedSize, Color * tint, rim, (Outline ?? Color.Clear).Faded(Color.A) * tint);
        float y = area.Centre.Y - lines.Count * step / 2 + (step - fittedSize) / 2;
        foreach (var (line, width) in lines)
        {
            painter.Write(line, new(Layout.Place(TextX, area.X, area.Width, width).Start, y), style, transform);
            y += step;
        }
    }

    void Reword<T>(ref T field, T value)
    {
        if (Reshape(ref field, value)) (measured, fittedTo) = (null, null);
    }

    void FitTo(Vector2 area)
    {
        if (fittedTo == area) return;
        fittedTo = area;
        float width = area.X + 0.5f, room = Wraps ? width : float.PositiveInfinity;
        int Rows() => Math.Max(1, (int)((area.Y + 0.5f) / (fittedSize * Leading)));
        bool Fits(Vector2 size) => size.X <= width && size.Y <= Rows() * fittedSize * Leading + 0.5f;

        for (fittedSize = Size; fittedSize > SmallestSize && !Fits(Flow(fittedSize, room));)
            fittedSize = Math.Max(SmallestSize, MathF.Floor(fittedSize * 0.94f));

        lines.Clear();
        cut = !Fits(Flow(fittedSize, room, lines));
        bool dropsLines = lines.Count > Rows();
        if (dropsLines) lines.RemoveRange(Rows(), lines.Count - Rows());
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width <= width && !(dropsLines && i == lines.Count - 1)) continue;
            var ruler = new Ruler(Face, fittedSize);
            string shortened = lines[i].Text[..ruler.Fitting(lines[i].Text, width - ruler.Width("…"))] + "…";
            lines[i] = (shortened, ruler.Width(shortened));
        }
    }

    /// <summary>Breaks the text into lines no wider than the room, and gives the size of the block.</summary>
    Vector2 Flow(float size, float room, List<(string, float)>? into = null)
    {
        var ruler = new Ruler(Face, size);
        var block = Vector2.Zero;
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var rest = Text.AsSpan(paragraph);
            do
            {
                var line = rest[..ruler.Break(rest, room)];
                float width = ruler.Width(line.TrimEnd(' '));
                into?.Add((line.Length == Text.Length ? Text : line.ToString(), width));
                block = new(Math.Max(block.X, width), block.Y + size * Leading);
                rest = rest[line.Length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
        return block;
    }
}
