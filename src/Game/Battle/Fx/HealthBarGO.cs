/*
 * Follows a fighter by turning its world position into canvas coordinates at each late frame.
 */
namespace Embertrail.Game;

/// <summary>A small bar that floats over a fighter.</summary>
public sealed class HealthBarGO : BaseHealthBar
{
    Node? target;

    public HealthBarGO(Tone tone) : base(Kit.Bar(tone, height: 24)) => this.Sized(176, 24);

    public override void PosSetting(Node target)
    {
        this.target = target;
        // Placed at once, so a reused bar does not wait for the next late frame at its old spot.
        Follow();
    }

    protected override void OnLateFrame(float seconds) => Follow();

    void Follow()
    {
        // With its target destroyed, the bar stays where it last stood.
        if (target is { IsDestroyed: false }) Position = World.Camera.ToCanvas(target.WorldPosition);
    }
}
