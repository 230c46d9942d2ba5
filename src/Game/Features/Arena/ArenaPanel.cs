/*
 * Runs the lobby as a chain of requests and replies. ShowPanel asks for the player's standing; its
 * reply fills the left side and starts the search; the opponent found is kept in OPData; and
 * StartBattle asks for the duel, whose reply hands that opponent to ArenaBattleManager and loads
 * the arena scene. With auto-play on, the duel starts as soon as an opponent is found. A search
 * refused for want of a ticket pauses the chain until a ticket arrives.
 */
namespace Embertrail.Game;

/// <summary>The arena's lobby: the player's standing, the opponent on offer, and the way into the duel.</summary>
public sealed partial class ArenaPanel : Widget
{
    const float ChangePrice = 5;
    const double SearchSeconds = 0.5;

    /// <summary>
    /// Null while there is no opponent on offer: after each opening, until a search succeeds, and
    /// again once the duel is accepted. StartBattle does nothing then.
    /// </summary>
    ArenaPlayerInfoData? OPData;
    /// <summary>
    /// True from a search refused without a ticket until one comes. It keeps ordinary changes of
    /// the ticket count from starting a search.
    /// </summary>
    bool awaitsTicket;

    public void ShowPanel()
    {
        // Activated before the request is sent, because OnEnabled registers the handler for its
        // reply. The overlay stays up until the search is answered.
        Active = true;
        Loading.ShowLoading();
        ClientSC.Submit(Function.LoadDataArena);
    }

    /// <summary>The time until the leagues are paid, on Monday at 00:00 UTC.</summary>
    public static string GetTimeRemainScheduleText(DateTime utcNow)
    {
        // Counts days to the next Monday, from 1 to 7: Wednesday is 3, (3 + 6) % 7 = 2, which
        // leaves 5. On Wednesday at 18:30 the text is "4d. 5h. 30m". A Monday gives 7, never 0, so
        // the result is not already past.
        int days = 7 - ((int)utcNow.DayOfWeek + 6) % 7;
        var left = utcNow.Date.AddDays(days) - utcNow;
        return $"{left.Days}d. {left.Hours}h. {left.Minutes}m";
    }

    protected override void OnStart()
    {
        changeOPBtn.Clicked += ChangeOP;
        startBtn.Clicked += StartBattle;
        rankingBtn.Clicked += rankingPanel.ShowPopup;
        rewardBtn.Clicked += rewardPanel.ShowPopup;
        autoPlayTg.Changed += OnChangeAutoTg;
        addTicketBtn.Clicked += ShowConfirmPanel;
        backBtn.Clicked += Back;
    }

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.FindArenaOP, OnFindArenaOP);
        ClientSC.On(this, Function.LoadDataArena, OnLoadDataArena);
        ClientSC.On(this, Function.StartArenaBattle, OnStartArenaBattle);
        UserData.EventUpdateTicketArena.ListenWhileEnabled(this, OnTicketCount);
        // The lobby may be opened repeatedly, so an opponent or a wait for a ticket left from the
        // last visit is cleared.
        OPData = null;
        AwaitTicket(false);
    }

    protected override void OnDisabled() => PreviewHunterMN.ResetArena();

    void OnLoadDataArena(JsonNode? reply) =>
        Run(LoadDataIEnumator(reply.GetField(Schema.data), reply.GetField(Schema.league)));

    IEnumerable<Wait> LoadDataIEnumator(JsonNode? data, JsonNode? league)
    {
        var (account, hunter) = (UserData.Instance, Hunter.Instance);
        // The identity comes from local data; score, victories, tickets and league come from the
        // reply.
        var mineData = new ArenaPlayerInfoData(
            hunter.DataJS, account.userBadgeIcon, account.userBadgeFrame, account.playerName,
            data.GetInt(Schema.score), data.GetInt(Schema.victory), data.GetInt(Schema.ticket),
            (League)league.GetInt(Schema.league));

        mineInfo.InitData(account.playerName, hunter.BattlePower.ToDamageValueString(), hunter.DataJS.masteryLevel);
        tickets.ShowCount();
        LeagueIcon.Art = GameData.GetLeagueIconByLeague(mineData.league);
        leagueTxt.Text = $"{mineData.league} League";
        battleScoreTxt.Text = $"{mineData.score}";
        victoryTxt.Text = $"{mineData.victory} victory";
        // The flag is static and outlasts the lobby, so the switch is set from it after a match.
        autoPlayTg.IsOn = ArenaBattleManager.isAutoBattle;
        remainScheduleTxt.Text = GetTimeRemainScheduleText(Clock.UtcNow.UtcDateTime);
        PreviewHunterMN.Instance.SetUpMineHunterArena(hunter.DataJS);
        ArenaBattleManager.InitMyData(mineData);

        // FindOP pauses for another half second itself, so the search is sent about a second after
        // this reply.
        yield return Wait.Seconds(SearchSeconds);
        yield return Wait.For(FindOP(isChangeOP: false));
    }

    IEnumerable<Wait> FindOP(bool isChangeOP)
    {
        Loading.ShowLoading();
        yield return Wait.Seconds(SearchSeconds);
        ClientSC.Submit(Function.FindArenaOP, new JsonObject().AddField(Schema.isChangeOP, isChangeOP));
    }

    void ChangeOP()
    {
        // Only looks at the balance; nothing is deducted here.
        if (UserData.CheckBalance(Currency.Ruby, ChangePrice)) Run(FindOP(isChangeOP: true));
        else PopupMN.ShowToastWarning("Not enough Ruby to Change OP");
    }

    void OnFindArenaOP(JsonNode? reply)
    {
        // Comes before the check, so a refusal also frees the screen.
        Loading.HideLoading();
        if (PopupMN.WarnIfRefused(reply))
        {
            // Auto-play ends here, or the next visit would spend a ticket before the player could object.
            ArenaBattleManager.isAutoBattle = false;
            autoPlayTg.IsOn = false;

            // Without a ticket the lobby stays, so that one can be bought, and the search waits for it.
            if (UserData.Instance.arenaTicket > 0) Run(HidePanel());
            else AwaitTicket(true);
            return;
        }

        // Must be set before StartBattle below, which returns at once without an opponent.
        OPData = new(reply);
        var record = OPData.hunterDataJs;
        otherInfo.InitData(OPData.userNickname, record.battlePower.ToDamageValueString(), record.masteryLevel);
        PreviewHunterMN.Instance.SetupOPHunterArena(record);
        if (ArenaBattleManager.isAutoBattle) StartBattle();
    }

    void OnTicketCount(float count)
    {
        // A count below 1 buys no match. The wait is ended before the search starts, so a further
        // count does not start a second one.
        if (!awaitsTicket || count < 1) return;
        AwaitTicket(false);
        Run(FindOP(isChangeOP: false));
    }

    // Until a ticket comes there is nobody to fight or to change, and the card says what is missing.
    void AwaitTicket(bool awaits)
    {
        awaitsTicket = awaits;
        startBtn.Interactable = changeOPBtn.Interactable = !awaits;
        if (awaits) otherInfo.ShowAwaitingTicket();
        else otherInfo.ShowSearching();
    }

    IEnumerable<Wait> HidePanel()
    {
        yield return Wait.Frame;
        Active = false;
    }

    void StartBattle()
    {
        if (OPData is null) return;

        // Each request costs a ticket: the overlay keeps a second press off the button until the arena is up.
        Loading.ShowLoading();
        ClientSC.Submit(Function.StartArenaBattle);
    }

    void OnStartArenaBattle(JsonNode? reply)
    {
        // Clearing the opponent makes a repeated reply harmless. He is handed over before the
        // scene loads, since the arena's HUD reads him from ArenaBattleManager.
        if (OPData is null) return;
        ArenaBattleManager.InitOPData(OPData);
        OPData = null;
        SceneMN.LoadScene(SceneName.ArenaScene);
    }

    void ShowConfirmPanel()
    {
        // Full tickets are tested first, so a player who has them is told so whatever his rubies.
        if (UserData.Instance.arenaTicket >= UserData.FullArenaTickets) PopupMN.ShowToast("Your have full tickets");
        else if (PanelConfirmBuyArenaTicket.IsAffordable) confirmBuyArenaTicketPanel.Active = true;
        else PopupMN.ShowToast("Not enough ruby");
    }

    static void OnChangeAutoTg(bool value) => ArenaBattleManager.isAutoBattle = value;

    void Back()
    {
        // Left on, auto-play would start a duel on the next visit as soon as an opponent was
        // found.
        ArenaBattleManager.isAutoBattle = false;
        Active = false;
    }
}
