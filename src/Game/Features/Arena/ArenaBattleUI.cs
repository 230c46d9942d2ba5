/*
 * Lays out the two duelists' banners around the clock, with the result panel and a loading cover
 * held after them. InitData fills the names and figures from ArenaBattleManager, TurnOffLoading
 * then uncovers the duel, and ShowResultPanel ends it. The time and the health bars are driven
 * from outside.
 */
namespace Embertrail.Game;

/// <summary>The duel's HUD: who fights whom, the time left, and in the end the result.</summary>
public sealed class ArenaBattleUI : Canvas
{
    readonly DuelistBanner mine = new(isOpponent: false), opponent = new(isOpponent: true);
    readonly PanelBattleResult resultPanel = new();
    readonly Label timeTxt, myCallTxt, opCallTxt;
    readonly Widget loading;

    public ArenaBattleUI() : base(Layer.Scene) => this.Holding(
        Kit.Row(
            mine.Grow(),
            new Image("arena/clock", timeTxt = Kit.Text("", 56).Spaced(0, 0, 0, 18)).Sized(220, 180),
            opponent.Grow()).Gapped(8).Wide(1640).Anchored(Anchor.Top, y: 22),
        resultPanel,
        loading = new Block(
            Theme.Outline,
            new Image("arena/clash") { Fit = Fit.Stretch },
            Kit.Row(
                myCallTxt = Kit.Text("", 84).Grow().At(0, 90),
                Kit.Icon("arena/versus", 440),
                opCallTxt = Kit.Text("", 84).Grow().At(0, -90)).Spaced(60, 0)));

    public BaseHealthBar MineHP => mine.Health;
    public BaseHealthBar OPHP => opponent.Health;

    /// <summary>
    /// Needs both mineData and OPData set in ArenaBattleManager. The score shown is the one from
    /// before the duel, as the result panel adds the change later.
    /// </summary>
    public void InitData()
    {
        var rival = ArenaBattleManager.OPData;
        (myCallTxt.Text, opCallTxt.Text) = (UserData.Instance.playerName, rival.userNickname);
        mine.Show(UserData.Instance.playerName, Hunter.Instance.BattlePower, ArenaBattleManager.mineData.score);
        opponent.Show(rival.userNickname, rival.hunterDataJs.battlePower, rival.score);
    }

    /// <summary>
    /// The cover is switched off only when its fade is complete; done at once, it would cut the
    /// fade short.
    /// </summary>
    public void TurnOffLoading() => loading.Tween().FadeTo(0, seconds: 0.2).OnComplete(() => loading.Active = false);

    public void UpdateTimeTxt(string time) => timeTxt.Text = time;

    /// <summary>
    /// More than a display call: the panel's Init also submits the result to the server, so call it
    /// once per duel.
    /// </summary>
    public void ShowResultPanel(DuelOutcome outcome) => resultPanel.Init(outcome);

    // The cover takes over from the overlay that the lobby raised.
    protected override void OnStart() => Loading.HideLoading();
}
