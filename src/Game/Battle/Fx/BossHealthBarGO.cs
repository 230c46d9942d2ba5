namespace Embertrail.Game;

/// <summary>The boss's great bar at the top of the screen. A pale streak lingers where health has just gone.</summary>
public sealed class BossHealthBarGO : BaseHealthBar
{
    const float DrainPerSecond = 3;

    readonly Slider wound = Kit.Bar(Tone.Gold, 46);

    public BossHealthBarGO() : this(Kit.Text("", Theme.Body))
    {
    }

    BossHealthBarGO(Label health) : base(new Slider(Art.None, Theme.BarArt(Tone.Danger)).Tall(46), health)
    {
        // Added again in the order of drawing.
        this.Sized(720, 46).Holding(
            new Image("ui/boss-frame").Spaced(-40, -23),
            wound,
            slider,
            health,
            Kit.Icon("icons/hud/boss", 104).Anchored(Anchor.Left).At(-84, 2));
    }

    protected override double Linger => 0;

    protected override void OnEnabled()
    {
        wound.Value = 1;
        Scale = new(0.2, 1);
        this.Tween().ScaleTo(1, 0.45, Ease.OutBack);
    }

    protected override void OnFrame(float seconds) =>
        wound.Value = float.Lerp(slider.Value, wound.Value, MathF.Exp(-DrainPerSecond * seconds));
}
