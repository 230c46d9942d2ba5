/*
 * Builds the dungeon's screen and keeps its stage display in step with curStage. The constructor
 * creates the widgets, many of them assigned to their fields in the middle of the layout
 * expressions, then hangs them on a scene canvas and a window canvas. ShowStage must run after
 * each change of curStage, because nothing here watches it.
 */
namespace Embertrail.Game;

public sealed partial class DungeonMN
{
    const float Edge = 24, TrackWidth = 900;

    readonly Slider stageSlider;
    readonly Label timerTxt, stageTxt;
    readonly Widget confirmExitPanel, marker;
    readonly Button backBtn, confirmExitBtn, continueBtn, closeBtn;
    readonly RewardPanel rewardPanel = new();

    public DungeonMN()
    {
        HunterHealthBar = Plate("icons/hud/hunter", Tone.Confirm);
        // Both enemy bars start hidden; DungeonEnemy.ShowHealthBar chooses one by enemy type and
        // turns it on.
        MinibossHealthBar = Plate("icons/hud/undead", Tone.Danger).Hidden();
        FinalbossHealthBar = new BossHealthBarGO().Hidden();
        backBtn = Kit.Button("Leave", Tone.Danger).Wide(220).OnKey(Key.Escape);

        var clock = Kit.Panel(Kit.Column(
            Kit.Heading("Dungeon", Theme.Body),
            Kit.Row(Align.Centre, Kit.Icon("icons/stat/time", 56), timerTxt = Kit.Text("", 56).Left().Wide(160)))
            .Gapped(0));
        var progress = Kit.Panel(Kit.Column(
            stageTxt = Kit.Text(),
            Kit.Stack(
                stageSlider = Kit.Bar(Tone.Gold, height: 36),
                Kit.Icon("icons/hud/boss", 84).At(TrackWidth / 2, 4),
                marker = Kit.Icon("icons/hud/hunter", 64)).Sized(TrackWidth, 44)).Gapped(8));
        // The dialog makes its own close button and hands it out here, so closeBtn is set before
        // its click is wired in RegiterEvent.
        confirmExitPanel = Kit.Dialog("Leave?", width: 820, out closeBtn,
            Kit.Paragraph("The run ends here, without a reward.\nThe clock is still ticking!", 34)
                .Centred().Padded(0, 16),
            Kit.Row(
                confirmExitBtn = Kit.Button("Give up", Tone.Danger).Grow(),
                continueBtn = Kit.Button("Fight on", Tone.Confirm).Grow())).Hidden();

        this.Holding(
            dungeonEnemyMN,
            new Canvas(Layer.Scene,
                HunterHealthBar.Anchored(Anchor.TopLeft, Edge, Edge),
                MinibossHealthBar.Anchored(Anchor.TopRight, Edge, Edge),
                FinalbossHealthBar.Anchored(Anchor.Top, 0, 200),
                clock.Wide(340).Anchored(Anchor.Top, 0, Edge),
                progress.Padded(64, 12, 64, 28).Anchored(Anchor.Bottom, 0, Edge),
                backBtn.Anchored(Anchor.BottomLeft, Edge, Edge)),
            new Canvas(Layer.Windows, confirmExitPanel, rewardPanel));
    }

    public BaseHealthBar HunterHealthBar { get; }
    public BaseHealthBar MinibossHealthBar { get; }
    public BaseHealthBar FinalbossHealthBar { get; }

    static BaseHealthBar Plate(Art icon, Tone tone)
    {
        var bar = new BaseHealthBar(Kit.Bar(tone, height: 44).Spaced(108, 0, 26, 4)).Sized(560, 104);
        bar.Holding(new Image("ui/panel"), Kit.Icon(icon, 76).Anchored(Anchor.Left, 18).At(0, 2), bar.slider);
        return bar;
    }

    void ShowStage()
    {
        // The cast comes before the division, which would otherwise be whole-number and give 0
        // until the boss. Stage 3 gives 3 / 9, about 0.33.
        stageSlider.Value = (float)curStage / BossStage;
        // curStage counts from 0, so the first stage reads "Undead 1 of 9".
        stageTxt.Text = curStage < BossStage ? $"Undead {curStage + 1} of {BossStage}" : "The master of the dungeon";
        // Positions count from the middle of the track: 0 puts the marker at -450 and a third at
        // -150.
        marker.Position = new((stageSlider.Value - 0.5) * TrackWidth, 4);
        // At the boss stage the marker would land at 450, right on the boss icon, so it is hidden.
        marker.Active = curStage < BossStage;
    }
}
