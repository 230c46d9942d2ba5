using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>A run of quads, in as few draw calls as their textures and clipping allow.</summary>
sealed class Batch(bool reversed)
{
    const int QuadsPerCall = 8192;

    static readonly int[] Corners = [0, 1, 2, 0, 2, 3];
    static readonly short[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall).SelectMany(_ => Corners, (quad, corner) => (short)(4 * quad + corner))];

    readonly List<(Texture2D Texture, Rect Clip, int First)> calls = new(capacity: 1024);
    // Room for the fullest window, so that meeting it never makes the array grow in a frame.
    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * 4096];

    public int Quads { get; private set; }
    public int DrawCalls => calls.Count;

    public void Clear()
    {
        calls.Clear();
        Quads = 0;
    }

    /// <summary>Makes room for a quad that lies within the bounds, and gives its four corners to fill.</summary>
    public Span<VertexPositionColorTexture> Add(Texture2D texture, Rect bounds, Rect clip)
    {
        // A change of clip needs a call of its own only once it cuts something.
        bool joins = calls is [.., var last] && last.Texture == texture && Quads - last.First < QuadsPerCall
            && (last.Clip == clip || (Holds(last.Clip, bounds) && Holds(clip, bounds)));
        if (!joins) calls.Add((texture, clip, Quads));

        if (4 * Quads == vertices.Length) Array.Resize(ref vertices, 2 * vertices.Length);
        return vertices.AsSpan(4 * Quads++, 4);
    }

    public void Submit(GraphicsDevice graphics)
    {
        for (int done = 0; done < calls.Count; done++)
        {
            int i = reversed ? calls.Count - 1 - done : done;
            var (texture, clip, first) = calls[i];
            int count = (i + 1 < calls.Count ? calls[i + 1].First : Quads) - first;
            if (reversed) vertices.AsSpan(4 * first, 4 * count).Reverse();

            var (start, end) = (Vector2.Round(clip.TopLeft), Vector2.Round(clip.TopLeft + clip.Size));
            graphics.ScissorRectangle = new((int)start.X, (int)start.Y, (int)(end.X - start.X), (int)(end.Y - start.Y));
            graphics.Textures[0] = texture;
            graphics.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, 4 * first, 4 * count, Indices, 0, 2 * count);
        }
    }

    static bool Holds(Rect clip, Rect inner) =>
        clip.Contains(inner.TopLeft) && clip.Contains(inner.TopLeft + inner.Size);
}
