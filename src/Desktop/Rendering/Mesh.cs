using Microsoft.Xna.Framework.Graphics;

namespace Embertrail.Desktop;

/// <summary>
/// One frame's quads. The opaque ones are drawn first, front to back, so that the depth buffer spares every pixel
/// that they hide: without a graphics card, filling pixels is nearly all that a frame costs.
/// </summary>
sealed class Mesh(GraphicsDevice graphics) : IDisposable
{
    const float DepthSteps = 1 << 15;

    readonly SpriteEffect effect = new(graphics);
    readonly RasterizerState scissors = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Batch opaque = new(reversed: true), blended = new(reversed: false);

    public int DrawCalls => opaque.DrawCalls + blended.DrawCalls;
    public Rect Clip { get; set; }

    public void Clear()
    {
        opaque.Clear();
        blended.Clear();
    }

    /// <summary>Adds a quad, shaded from edge a-b to edge c-d, which shows the part <paramref name="uv"/>.</summary>
    /// <param name="solid">Whether that part of the texture is opaque throughout.</param>
    public void Add(
        Texture2D texture, Rect uv, bool solid, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color from, Color to)
    {
        var bounds = Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (bounds.Intersect(Clip).IsEmpty) return;

        // Each opaque quad is a step nearer than the last, and what is blended lies half a step before it.
        bool hides = solid && from.A >= 1 && to.A >= 1;
        var corners = (hides ? opaque : blended).Add(texture, bounds, Clip);
        float depth = 1 - (2 * opaque.Quads + (hides ? 0 : 1)) / DepthSteps;
        var (top, bottom) = (Premultiplied(from), Premultiplied(to));
        corners[0] = new(new(a.X, a.Y, depth), top, new(uv.X, uv.Y));
        corners[1] = new(new(b.X, b.Y, depth), top, new(uv.Right, uv.Y));
        corners[2] = new(new(c.X, c.Y, depth), bottom, new(uv.Right, uv.Bottom));
        corners[3] = new(new(d.X, d.Y, depth), bottom, new(uv.X, uv.Bottom));
    }

    public void Submit()
    {
        graphics.RasterizerState = scissors;
        graphics.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        (graphics.BlendState, graphics.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);
        opaque.Submit(graphics);
        (graphics.BlendState, graphics.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.DepthRead);
        blended.Submit(graphics);
    }

    public void Dispose()
    {
        effect.Dispose();
        scissors.Dispose();
    }

    static Xna.Color Premultiplied(Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
