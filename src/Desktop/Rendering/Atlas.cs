using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>
/// One texture for all glyphs and pictures, so that they are drawn in one call. It is divided into drawers; when none
/// has room, the oldest is emptied. A picture larger than a drawer gets a texture of its own for as long as it is in use.
/// </summary>
sealed class Atlas : IDisposable
{
    const int Across = 3, Side = 1024;
    const long IdleMilliseconds = 1000;

    readonly Texture2D texture;
    readonly (Shelves Room, List<Stamp> Stamps)[] drawers;
    readonly List<Stamp> large = new(capacity: 64);
    readonly uint[] strip = new uint[1 << 17];
    readonly Stack<Texture2D> primers;
    readonly Raster whiteRaster = new(new(0, 0, 1, 1), Vector2.One, canvas => canvas.Clear(0xFFFFFFFF));
    int oldest;

    public Atlas(GraphicsDevice graphics)
    {
        int rows = graphics.Adapter.CurrentDisplayMode.Height > 1200 ? 4 : 2;
        texture = new(graphics, Across * Side, rows * Side);
        drawers =
        [
            .. Enumerable.Range(0, Across * rows).Select(_ => (new Shelves(Side), new List<Stamp>(capacity: 1024))),
        ];
        White = Add(whiteRaster, new(whiteRaster));
        primers = new([new(graphics, 1, 1), new(graphics, 1, 1)]);
    }

    /// <summary>Counts the times that stamps were overwritten, which spoils whatever was laid out with them.</summary>
    public int Evictions { get; private set; }

    /// <summary>A white pixel, which is always there: whatever is emptied, it is put back at once.</summary>
    public Stamp White { get; }

    /// <summary>Uploads a raster and places its stamp, which was made for it.</summary>
    public Stamp Add(Raster raster, Stamp stamp)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        if (Math.Max(width, height) > Side)
            return Upload(raster, stamp, new(texture.GraphicsDevice, width, height), 0, 0, large);

        for (int i = 0; i < drawers.Length; i++)
            if (drawers[i].Room.Take(width, height) is var (x, y))
                return Upload(raster, stamp, texture, i % Across * Side + x, i / Across * Side + y, drawers[i].Stamps);

        EmptyOldest();
        return Add(raster, stamp);
    }

    /// <summary>
    /// Lets go of one picture with a texture of its own that has not been drawn for a while, so that a backdrop left
    /// behind gives back its megabytes. Called once a frame.
    /// </summary>
    public void LetGoOfIdle()
    {
        // The graphics library keeps what is let go in two lists, which take turns frame by frame and grow the first
        // time that each is used. A texture let go in each of the first two frames keeps that growth out of play, and
        // letting go of one a frame never outgrows them.
        if (primers.TryPop(out var primer))
        {
            primer.Dispose();
            return;
        }
        int idle = large.FindIndex(stamp => Environment.TickCount64 - stamp.LastUsed >= IdleMilliseconds);
        if (idle < 0) return;
        large[idle].IsGone = true;
        large[idle].Texture.Dispose();
        large.RemoveAt(idle);
    }

    public void Dispose()
    {
        foreach (var primer in primers) primer.Dispose();
        foreach (var stamp in large) stamp.Texture.Dispose();
        texture.Dispose();
        whiteRaster.Dispose();
    }

    void EmptyOldest()
    {
        var (room, stamps) = drawers[oldest];
        foreach (var stamp in stamps) stamp.IsGone = true;
        bool hadWhite = stamps.Contains(White);
        stamps.Clear();
        room.Clear();
        oldest = (oldest + 1) % drawers.Length;
        Evictions++;
        if (hadWhite) Add(whiteRaster, White);
    }

    // The outermost pixels are repeated all round, so that filtering never reaches a neighbour.
    Stamp Upload(Raster raster, Stamp stamp, Texture2D target, int x, int y, List<Stamp> owner)
    {
        var (width, height) = (raster.Width + 2, raster.Height + 2);
        for (int done = 0, rows; done < height; done += rows)
        {
            rows = Math.Min(strip.Length / width, height - done);
            for (int i = 0; i < rows; i++)
            {
                var row = strip.AsSpan(i * width, width);
                raster.Row(Math.Clamp(done + i - 1, 0, raster.Height - 1)).CopyTo(row[1..]);
                (row[0], row[^1]) = (row[1], row[^2]);
            }
            target.SetData(0, new Xna.Rectangle(x, y + done, width, rows), strip, 0, width * rows);
        }
        owner.Add(stamp.Place(target, x + 1, y + 1));
        return stamp;
    }
}
