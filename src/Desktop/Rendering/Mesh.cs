using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>One frame's quads, in as few draw calls as their textures and clipping allow.</summary>
sealed class Mesh(GraphicsDevice graphics) : IDisposable
{
    const int QuadsPerCall = 8192;

    static readonly int[] Corners = [0, 1, 2, 0, 2, 3];
    static readonly short[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall).SelectMany(_ => Corners, (quad, corner) => (short)(4 * quad + corner))];

    readonly SpriteEffect effect = new(graphics);
    readonly RasterizerState scissors = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly List<(Texture2D Texture, Rect Clip, int First)> calls = [];
    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    int quads;

    public int DrawCalls => calls.Count;
    public Rect Clip { get; set; }

    public void Clear()
    {
        calls.Clear();
        quads = 0;
    }

    /// <summary>Adds a quad, shaded from edge a-b to edge c-d, which shows the part <paramref name="uv"/>.</summary>
    public void Add(Texture2D texture, Rect uv, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color from, Color to)
    {
        var least = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var most = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        if (most.X <= Clip.X || most.Y <= Clip.Y || least.X >= Clip.Right || least.Y >= Clip.Bottom) return;

        // A change of clip needs a call of its own only once it cuts something.
        bool joins = calls is [.., var last] && last.Texture == texture && quads - last.First < QuadsPerCall
            && (last.Clip == Clip || (Holds(last.Clip, least, most) && Holds(Clip, least, most)));
        if (!joins) calls.Add((texture, Clip, quads));

        if (4 * quads == vertices.Length) Array.Resize(ref vertices, 2 * vertices.Length);
        var (top, bottom) = (Premultiplied(from), Premultiplied(to));
        var corners = vertices.AsSpan(4 * quads++, 4);
        corners[0] = new(new(a.X, a.Y, 0), top, new(uv.X, uv.Y));
        corners[1] = new(new(b.X, b.Y, 0), top, new(uv.Right, uv.Y));
        corners[2] = new(new(c.X, c.Y, 0), bottom, new(uv.Right, uv.Bottom));
        corners[3] = new(new(d.X, d.Y, 0), bottom, new(uv.X, uv.Bottom));
    }

    public void Submit()
    {
        graphics.BlendState = BlendState.AlphaBlend;
        graphics.DepthStencilState = DepthStencilState.None;
        graphics.RasterizerState = scissors;
        graphics.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        for (int i = 0; i < calls.Count; i++)
        {
            var (texture, clip, first) = calls[i];
            int count = (i + 1 < calls.Count ? calls[i + 1].First : quads) - first;
            var (start, end) = (Vector2.Round(clip.TopLeft), Vector2.Round(clip.TopLeft + clip.Size));
            graphics.ScissorRectangle = new((int)start.X, (int)start.Y, (int)(end.X - start.X), (int)(end.Y - start.Y));
            graphics.Textures[0] = texture;
            graphics.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, 4 * first, 4 * count, Indices, 0, 2 * count);
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        scissors.Dispose();
    }

    static bool Holds(Rect clip, Vector2 least, Vector2 most) => clip.Contains(least) && clip.Contains(most);

    static Xna.Color Premultiplied(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
