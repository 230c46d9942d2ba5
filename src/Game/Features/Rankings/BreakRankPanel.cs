/*
 * Asks the server for a ranking under three filters and shows the reply. A changed tab goes
 * through ChangeFilter and Change to UpdateLeaderBoard, which submits the request; opening the
 * panel submits one too. The reply arrives in OnUpdateLeaderBoard, which picks how the sort value
 * is written and passes the entries to ShowLeaderBoard. Ranks count from 0 all the way through,
 * and RankItem.InitData adds the 1 that players see.
 */
namespace Embertrail.Game;

/// <summary>The leaderboard: the fifty best by stage or battle power, as the server ranks them.</summary>
public sealed partial class BreakRankPanel : Widget
{
    const int MostShown = 50;

    /// <summary>
    /// The filters stay set while the panel is hidden, so opening it again asks for the ranking
    /// that was chosen last.
    /// </summary>
    ServerFilter curServerFilter = ServerFilter.Global;
    TimeFilter curTimeFilter = TimeFilter.All;
    CriteriaFilter curCriteriaFilter = CriteriaFilter.Stage;

    public void ChangeFilter(ServerFilter filter) => Change(ref curServerFilter, filter);

    public void ChangeFilter(TimeFilter filter) => Change(ref curTimeFilter, filter);

    public void ChangeFilter(CriteriaFilter filter) => Change(ref curCriteriaFilter, filter);

    protected override void OnWake()
    {
        closePanelButton.Clicked += HideBreakRankPanel;
        EventSetting();
    }

    protected override void OnEnabled()
    {
        // The league ranking borrows the same three hunters, so they may still be dressed as its best.
        HideOldRankingHunter();
        // The handler is registered before the request goes out, so the reply has somewhere to
        // land.
        ClientSC.On(this, Function.UpdateLeaderBoard, OnUpdateLeaderBoard);
        UpdateLeaderBoard();
        regionToggleImg.Art = FlagOf(UserData.Instance.userCountry);
    }

    /// <summary>
    /// A country name that the table does not know gives Art.None, so its row shows no flag but
    /// keeps its texts.
    /// </summary>
    static Art FlagOf(string country) => GameData.Instance.countryFlagSO.FlagOf(country);

    static (string Name, string Country, int Level) GetInfor(JsonNode? entry)
    {
        var (user, hunter) = (entry.GetField(Schema.userInfo), entry.GetField(Schema.hunterInfo));
        return (user.GetStr(Schema.userNickName), user.GetStr(Schema.userCountry), hunter.GetInt(Schema.level));
    }

    static string GetSortValueByStage(JsonNode? entry) => new Stage(entry.GetField(Schema.stageInfo)).GetChapterTxt();

    static string GetSortValueByBattlePower(JsonNode? entry) =>
        $"{new DynamicUnit(entry.GetField(Schema.hunterInfo).GetField(Schema.battlePower))}";

    static void Fill(RankItem row, int rank, JsonNode? entry, string sortValue)
    {
        var (name, country, level) = GetInfor(entry);
        row.InitData(rank, name, level, FlagOf(country), sortValue);
    }

    /// <summary>
    /// Called from OnWake and not from OnEnabled, since adding these handlers at each opening would
    /// pile them up and send several requests for one change of tab.
    /// </summary>
    void EventSetting()
    {
        globalTg.Onchange += () => ChangeFilter(ServerFilter.Global);
        regionTg.Onchange += () => ChangeFilter(ServerFilter.Region);
        thisWeekTg.Onchange += () => ChangeFilter(TimeFilter.ThisWeek);
        lastWeekTg.Onchange += () => ChangeFilter(TimeFilter.LastWeek);
        allTg.Onchange += () => ChangeFilter(TimeFilter.All);
        stageTg.Onchange += () => ChangeFilter(CriteriaFilter.Stage);
        battlePowerTg.Onchange += () => ChangeFilter(CriteriaFilter.BattlePower);
    }

    void HideBreakRankPanel() => Active = false;

    /// <summary>
    /// The ref parameter lets the three overloads share one body. The field is set first because
    /// UpdateLeaderBoard reads it when it builds the request.
    /// </summary>
    void Change<T>(ref T filter, T value)
    {
        filter = value;
        UpdateLeaderBoard();
    }

    /// <summary>
    /// The loading screen raised here stays until OnUpdateLeaderBoard takes it down.
    /// </summary>
    void UpdateLeaderBoard()
    {
        Loading.ShowLoading();
        ClientSC.Submit(Function.UpdateLeaderBoard, new JsonObject()
            .AddField(Schema.ServerFilter, curServerFilter)
            .AddField(Schema.TimeFilter, curTimeFilter)
            .AddField(Schema.CriteriaFilter, curCriteriaFilter));
    }

    void OnUpdateLeaderBoard(JsonNode? reply)
    {
        // A reply without a number in myRank counts as 0, which leaves the player's own row
        // hidden.
        var (entries, myRank) = (reply.GetList(Schema.list), (int)(reply.GetField("myRank").AsNumber() ?? 0));
        if (curCriteriaFilter == CriteriaFilter.Stage) ShowLeaderBoardByStage(entries, myRank);
        else if (curCriteriaFilter == CriteriaFilter.BattlePower) ShowLeaderBoardByBattlePower(entries, myRank);
        Loading.HideLoading();
    }

    void ShowLeaderBoardByStage(IReadOnlyList<JsonNode?> entries, int myRank) =>
        ShowLeaderBoard(entries, myRank, GetSortValueByStage);

    void ShowLeaderBoardByBattlePower(IReadOnlyList<JsonNode?> entries, int myRank) =>
        ShowLeaderBoard(entries, myRank, GetSortValueByBattlePower);

    /// <summary>
    /// The last reply's rows and hunters are cleared first, so a shorter ranking leaves none of
    /// them behind. Only the first 50 entries get a place, but myRank is checked against the whole
    /// list: with 80 entries and a myRank of 60, the own row reads "61" although the list ends at
    /// "50".
    /// </summary>
    void ShowLeaderBoard(IReadOnlyList<JsonNode?> entries, int myRank, Func<JsonNode?, string> sortValue)
    {
        HideOldRankingHunter();
        foreach (var (rank, entry) in entries.Take(MostShown).Index()) ShowTop50(rank, entry, sortValue(entry));

        // The first place is on the podium for all to see, and 0 is also what "no rank" reads as.
        if (myRank > 0 && myRank < entries.Count) ShowMineRank(myRank, entries[myRank], sortValue(entries[myRank]));
    }

    /// <summary>
    /// Ranks 0 to 2 fill a podium step and dress a hunter; rank 3 takes the first pooled row and
    /// reads "4".
    /// </summary>
    void ShowTop50(int rank, JsonNode? entry, string sortValue)
    {
        if (rank < Podium.Places)
        {
            Fill(top3[rank], rank, entry, sortValue);
            PreviewHunterMN.Instance.ShowRankingHunter(rank, new(entry.GetField(Schema.hunterInfo)));
        }
        else UpdateRankItem(rank, entry, sortValue);
    }

    void UpdateRankItem(int rank, JsonNode? entry, string sortValue) => Fill(rankItems.Take(), rank, entry, sortValue);

    void ShowMineRank(int rank, JsonNode? entry, string sortValue) => Fill(mineRank, rank, entry, sortValue);

    /// <summary>
    /// The podium steps and the player's own row are not pooled, so they are hidden one by one.
    /// Filling a row turns it on again.
    /// </summary>
    void HideOldRankingHunter()
    {
        PreviewHunterMN.Instance.HideAllRankingHunter();
        foreach (var row in top3.Append(mineRank)) row.Active = false;
        rankItems.HideAll();
        list.ScrollToStart();
    }
}
