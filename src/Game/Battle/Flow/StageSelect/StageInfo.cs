/*
 * Keeps two labels in step with the stage and passes two clicks on. While enabled, it listens to
 * both StageMN broadcasts, one raised when the server's stage is loaded and one when the stage
 * changes, and a single handler serves both. The labels stay empty until a broadcast arrives.
 */
namespace Embertrail.Game;

/// <summary>The HUD's box that names the stage being played and opens the stage window, over the boss button.</summary>
public sealed class StageInfo : Column
{
    readonly Label mapNameTxt, levelTxt;
    readonly Button showPanelBtn;

    public StageInfo() => this.Gapped(10).Wide(400).Holding(
        showPanelBtn = new Button("ui/panel", Kit.Row(
            Kit.Icon("icons/hud/map", 76),
            Kit.Column(Align.Centre, mapNameTxt = Kit.Text("", 28), levelTxt = Kit.Heading("", 46)).Gapped(-4).Grow())
            .Gapped(6)).Named("Stages").Tall(124).Padded(20, 8, 20, 14),
        BossBtn = Kit.Button(Tone.Danger, Kit.Row(Align.Centre, Kit.Icon("icons/hud/boss", 56), Kit.Text("BOSS", 36))
            .Gapped(8)).Wide(230).With(new AnimBtnBoss(strength: 0.1)));

    public Button BossBtn { get; }

    protected override void OnEnabled()
    {
        StageMN.OnChangeStage.ListenWhileEnabled(this, OnChangeStage);
        StageMN.OnInitStageEvent.ListenWhileEnabled(this, OnChangeStage);
    }

    protected override void OnStart()
    {
        // Each lambda looks up its singleton at the click, so wiring the buttons does not require
        // either one to exist yet.
        BossBtn.Clicked += () => GameManager.Instance.AttackBoss();
        showPanelBtn.Clicked += () => StageMN.Instance.ShowStagePanel();
    }

    void OnChangeStage(Stage stage)
    {
        mapNameTxt.Text = stage.GetMapName();
        levelTxt.Text = stage.GetCurLevelTxt();
    }
}
