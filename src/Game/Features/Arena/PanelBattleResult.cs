/*
 * Closes a duel in two steps. Init shows what is known locally and submits the result; the
 * server's reply then brings the change of score and the stones, which are added to the player's
 * data and shown. Both buttons leave through ArenaBattleManager.Exit, as does auto-play.
 */
namespace Embertrail.Game;

/// <summary>Shows how the duel ended, reports it, and shows what the server gave for it.</summary>
public sealed partial class PanelBattleResult : Widget
{
    const string VICTORY = "VICTORY", LOSE = "LOSE";

    public void Init(DuelOutcome outcome)
    {
        // Must precede the request below, since OnEnabled registers the handler for its reply.
        Active = true;
        var (mine, rival) = (ArenaBattleManager.mineData, ArenaBattleManager.OPData);
        statusTxt.Text = outcome.isWin ? VICTORY : LOSE;
        scoreTxt.Text = $"{mine.score}";
        leageIm.Art = GameData.GetLeagueIconByLeague(mine.league);
        OPNameTxt.Text = rival.userNickname;
        OPBattlePowerTxt.Text = rival.hunterDataJs.battlePower.ToDamageValueString();
        attackDmgTxt.Text = outcome.attackDamage.ToDamageValueString();
        dmgReceivedTxt.Text = outcome.dmgReceived.ToDamageValueString();
        timePlayTxt.Text = $"{outcome.time:F1}";
        Unveil(outcome.isWin);

        Loading.ShowLoading();
        // Only win or loss is sent; the damage and the time are just displayed.
        ClientSC.Submit(Function.ArenaBattleResult, new JsonObject().AddField(Schema.status, outcome.isWin));
    }

    protected override void OnStart()
    {
        nextGameBtn.Clicked += NextGame;
        exitBtn.Clicked += Exit;
    }

    protected override void OnEnabled() => ClientSC.On(this, Function.ArenaBattleResult, OnArenaBattleResult);

    static void NextGame() => ArenaBattleManager.Instance.Exit(isNextGame: true);

    static void Exit() => ArenaBattleManager.Instance.Exit(isNextGame: false);

    void OnArenaBattleResult(JsonNode? reply)
    {
        Loading.HideLoading();
        var mine = ArenaBattleManager.mineData;
        // The reply's score is the change, not the total: 120 with a change of 15 reads
        // "135(+15)".
        int change = reply.GetInt(Schema.score);
        mine.score += change;
        if (reply.GetBool(Schema.status)) mine.victory++;

        stoneValueTxt.Text = $"x{new DynamicUnit(reply.GetField(Schema.value))}";
        scoreTxt.Text = $"{mine.score}(+{change})";
        tickets.ShowCountAndTime();
        // Started only after the reply, so the score and victories are up to date before the next
        // match.
        if (ArenaBattleManager.isAutoBattle) autoPlayPanel.Init();
    }
}
