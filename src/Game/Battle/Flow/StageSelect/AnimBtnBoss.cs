namespace Embertrail.Game;

/// <summary>Makes a button throb, to draw the eye, for as long as it is shown.</summary>
public sealed class AnimBtnBoss(double strength = 0.25) : Component
{
    protected override void OnEnabled() => Node.Tween().Punch(strength, seconds: 0.5).Pause(0.5).Loop(yoyo: true);
}
