using System.Numerics;

namespace Embertrail.Engine;

/// <summary>
/// The arc that a blade sweeps between two limbs of a rig, whose child it must be. It is read back from the clip and
/// not recorded, so it is as smooth at 30 frames a second as at 120.
/// </summary>
public sealed class Trail(string baseLimb, string tipLimb) : Visual
{
    const int Segments = 28;

    // The share of the arc's width that is white, so that it shows against a backdrop of its own colour.
    const float Edge = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far back the arc reaches.</summary>
    public float Seconds { get; init; } = 0.12f;

    /// <summary>Art pixels a second, clockwise. A slower tip leaves no trail; one twice as fast, a full one.</summary>
    public float LeastSpeed { get; init; } = 1500;

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        if (Parent is not Rig rig) return;
        var (inner, tip) = Blade(rig, 0);
        for (int i = 1; i <= Segments; i++)
        {
            float age = (float)i / Segments;
            var (olderInner, olderTip) = Blade(rig, age);
            var ahead = Vector2.Normalize(new(inner.Y - tip.Y, tip.X - inner.X));
            float speed = Vector2.Dot(tip - olderTip, ahead) * Segments / Seconds;
            var light = tint.Faded(Math.Clamp(speed / LeastSpeed - 1, 0, 1) * (1 - age * age));
            if (light.A > 0)
            {
                var (a, b) = (Vector2.Transform(tip, transform), Vector2.Transform(olderTip, transform));
                var (c, d) = (Vector2.Transform(olderInner, transform), Vector2.Transform(inner, transform));
                painter.Fill(a, b, c, d, Color * light, Color.Faded(0));
                painter.Fill(a, b, Vector2.Lerp(b, c, Edge), Vector2.Lerp(a, d, Edge), light, light.Faded(0.7f));
            }
            (inner, tip) = (olderInner, olderTip);
        }
    }

    // The arc narrows toward the tip as it ages.
    (Vector2 Inner, Vector2 Tip) Blade(Rig rig, float age)
    {
        var tip = rig.PivotOf(tipLimb, age * Seconds);
        return (Vector2.Lerp(rig.PivotOf(baseLimb, age * Seconds), tip, age * 0.8f), tip);
    }
}
