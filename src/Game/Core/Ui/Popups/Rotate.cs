namespace Embertrail.Game;

/// <summary>Turns its node from 0 to an angle, over and over, while it is active.</summary>
public sealed class Rotate(float target, float timeRote, Ease ease = Ease.Linear) : Component
{
    protected override void OnEnabled()
    {
        Node.Rotation = 0;
        Node.Tween().RotateTo(target, timeRote, ease).Loop();
    }
}
