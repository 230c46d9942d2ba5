using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>
/// One frame's quads. Without a graphics card, filling pixels is nearly all that a frame costs. So the largest opaque
/// quad, as a rule an open window, is cut out of all that lies behind it; and the opaque quads are drawn first, front
/// to back, so that the depth buffer spares whatever else they hide.
/// </summary>
sealed class Mesh(GraphicsDevice graphics) : IDisposable
{
    const float DepthSteps = 1 << 15;

    readonly SpriteEffect effect = new(graphics);
    readonly RasterizerState scissors = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Batch opaque = new(reversed: true), blended = new(reversed: false);
    readonly List<(Quad Quad, Rect Clip, bool Hides)> quads = new(capacity: 4096);
    (Rect Area, int Index) cover;

    public int DrawCalls => opaque.DrawCalls + blended.DrawCalls;
    public Rect Clip { get; set; }

    public void Clear()
    {
        quads.Clear();
        cover = default;
    }

    /// <param name="solid">Whether its part of the texture is opaque throughout.</param>
    public void Add(in Quad quad, bool solid)
    {
        var shown = quad.Bounds.Intersect(Clip);
        if (shown.IsEmpty) return;

        bool hides = solid && quad.From.A >= 1 && quad.To.A >= 1;
        if (hides && quad.IsPlain && shown.Width * shown.Height > cover.Area.Width * cover.Area.Height)
            cover = (shown, quads.Count);
        quads.Add((quad, Clip, hides));
    }

    public void Submit()
    {
        FillBatches();
        graphics.RasterizerState = scissors;
        graphics.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        (graphics.BlendState, graphics.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);
        opaque.Submit(graphics);

        // The opaque pixels are filled while the many blended quads are still being handed over.
        Sdl.FlushGraphics();
        (graphics.BlendState, graphics.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.DepthRead);
        blended.Submit(graphics);
    }

    public void Dispose()
    {
        effect.Dispose();
        scissors.Dispose();
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    // What is left of an area around a hole in it: above, below, to the left and to the right.
    static Rect Around(Rect hole, Rect area, int side) => side switch
    {
        0 => area with { Height = hole.Y - area.Y },
        1 => area with { Y = hole.Bottom, Height = area.Bottom - hole.Bottom },
        2 => hole with { X = area.X, Width = hole.X - area.X },
        _ => hole with { X = hole.Right, Width = area.Right - hole.Right },
    };

    void FillBatches()
    {
        opaque.Clear();
        blended.Clear();

        // Cuts between whole pixels leave no seam.
        var (start, end) = (cover.Area.TopLeft + Vector2.One, cover.Area.TopLeft + cover.Area.Size - Vector2.One);
        var hidden = Rect.Between(Vector2.Round(start), Vector2.Round(end));
        for (int i = 0; i < quads.Count; i++)
        {
            var (quad, clip, hides) = quads[i];
            var hole = i < cover.Index ? quad.Bounds.Intersect(hidden) : default;
            if (hole.IsEmpty)
            {
                Batch(quad, clip, hides);
            }
            else if (quad.IsPlain)
            {
                for (int side = 0; side < 4; side++)
                    if (Around(hole, quad.Bounds, side) is { IsEmpty: false } rest) Batch(quad.Cut(rest), clip, hides);
            }
            else if (!Within(quad.Bounds.Intersect(clip), hidden))
            {
                // A turned quad that only reaches under the cover is left to the depth buffer.
                Batch(quad, clip, hides);
            }
        }
    }

    // Each opaque quad is a step nearer than the last, and what is blended lies half a step before it.
    void Batch(in Quad quad, Rect clip, bool hides)
    {
        var corners = (hides ? opaque : blended).Add(quad.Texture, quad.Bounds, clip);
        quad.Write(corners, depth: 1 - (2 * opaque.Quads + (hides ? 0 : 1)) / DepthSteps);
    }
}
