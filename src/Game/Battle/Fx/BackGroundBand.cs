using System.Numerics;

namespace Embertrail.Game;

/// <summary>
/// Carries the backdrop on past its upper or its lower edge, in the colour of that edge, across the view and as far as
/// a tall window sees. It reaches back over the edge, fading, so that what the edge cuts does not end in a line. A view
/// that ends well short of the edge draws nothing of it.
/// </summary>
sealed class BackGroundBand(bool above) : Visual
{
    // How far it reaches back over the edge, at the most; and past the view, which shakes.
    const double Fade = 1.5, Margin = 0.5;

    Color color;

    /// <param name="edge">The height of the edge, from the row of tiles.</param>
    public void UpdateSprite(string backdrop, double edge)
    {
        Position = new(0, edge);
        var (sky, ground) = Path.GetFileName(backdrop) switch
        {
            "forest" => (0x3f8fd8, 0x143f3c),
            "volcano" => (0x24132f, 0x1b1125),
            _ => (0x130e23, 0x151126),
        };
        color = Color.Hex(above ? sky : ground);
    }

    // It keeps up with the view, so that what it draws lies near the eye however far the hunter has run.
    protected override void OnLateFrame(float seconds) =>
        WorldPosition = new(World.Camera.Centre.X, WorldPosition.Y);

    protected override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        var (view, edge) = (World.Camera.View, WorldPosition);
        double beyond = above ? view.Max.Y - edge.Y : edge.Y - view.Min.Y;

        // A view that ends short of the edge by less than the margin sees the band only as it shakes.
        if (beyond <= -Margin) return;

        // In art pixels from the edge, y down. The fade grows with the band, so that none appears all at once.
        float outward = above ? -1 : 1;
        float left = Pixels(view.Min.X - edge.X - Margin), right = Pixels(view.Max.X - edge.X + Margin);
        float far = outward * Pixels(beyond + Margin), back = -outward * Pixels(Math.Clamp(beyond, 0, Fade));
        var shade = color * tint;
        Fill(painter, transform, (left, right), (far, 0), shade, shade);
        Fill(painter, transform, (left, right), (0, back), shade, shade.Faded(0));
    }

    static float Pixels(double units) => (float)(units * PixelsPerUnit);

    // Shades from the first height to the second.
    static void Fill(
        IPainter painter, in Matrix3x2 transform, (float Left, float Right) across, (float From, float To) down,
        Color from, Color to) => painter.Fill(
        Vector2.Transform(new(across.Left, down.From), transform),
        Vector2.Transform(new(across.Right, down.From), transform),
        Vector2.Transform(new(across.Right, down.To), transform),
        Vector2.Transform(new(across.Left, down.To), transform),
        from,
        to);
}
