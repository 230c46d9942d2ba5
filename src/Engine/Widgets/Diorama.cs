using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Shows the figures and effects under it inside a window, with their origin near its bottom edge.</summary>
/// <param name="unitsHigh">How many world units its height stands for.</param>
public class Diorama(float unitsHigh, params IEnumerable<Node> children) : Widget(children)
{
    readonly Scenery scenery = new();

    /// <summary>Where the origin lies, in shares of the frame from its top left.</summary>
    public Vector2 Origin { get; set; } = new(0.5f, 0.9f);

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint) => scenery.Paint(
        painter, this, Vec.Zero,
        Matrix3x2.CreateScale(Frame.Height / unitsHigh)
        * Matrix3x2.CreateTranslation(Frame.TopLeft + Frame.Size * Origin)
        * transform,
        tint);
}
