namespace Embertrail.Game;

/// <summary>Floats its node up and down while it is active, and puts it back afterwards.</summary>
/// <param name="speed">Radians a second.</param>
public sealed class Bobbing(float amount, float speed) : Component
{
    Vec originPos;

    protected override void OnEnabled() => originPos = Node.Position;

    protected override void OnFrame(float seconds) =>
        Node.Position = originPos + new Vec(0, amount * Math.Sin(Clock.Seconds * speed));

    protected override void OnDisabled() => Node.Position = originPos;
}
