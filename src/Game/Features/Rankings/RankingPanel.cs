/*
 * Shows the arena's players from one reply that carries the leagues together. Opening the panel
 * submits the request, and OnLoadLeagueRanking sorts the players into dicUsers. From then on a
 * change of tab only redraws from that dictionary, through ShowTab and SpawnItemsForLeague. The
 * open league is kept in static state, so it does not depend on this panel being shown.
 */
namespace Embertrail.Game;

/// <summary>The arena's players, league by league and all together.</summary>
public sealed partial class RankingPanel : Widget
{
    const int MostShown = 50;

    static readonly WorldLocal<League> OpenTab = new(() => League.Total);

    readonly Dictionary<League, List<UserArenaData>> dicUsers = [];

    /// <summary>The tab that is open, or was open last.</summary>
    public static League currLeague { get => OpenTab.Value; private set => OpenTab.Value = value; }

    public static League CurrIndex => currLeague;

    public void ShowPopup() => Active = true;

    public void HidePopup() => Active = false;

    protected override void OnStart()
    {
        closedPanelBtn.Clicked += HidePopup;
        foreach (var (league, tab) in Enum.GetValues<League>().Zip(tabToggles)) tab.Onchange += () => ShowTab(league);
    }

    protected override void OnEnabled()
    {
        // The leaderboard borrows the same three hunters, so they may still be dressed as its best.
        HideRows();
        tabToggles[(int)currLeague].IsOn = true;
        ClientSC.On(this, Function.LoadLeagueRanking, OnLoadLeagueRanking);
        LoadData();
    }

    static void LoadData() => ClientSC.Submit(Function.LoadLeagueRanking);

    void OnLoadLeagueRanking(JsonNode? reply)
    {
        dicUsers.Clear();
        if (reply.GetField(Schema.data) is not { } data) return;
        foreach (var league in Enum.GetValues<League>())
        {
            // A league's key in the reply is its number as text. Nulls and empty objects are
            // dropped, so they take up no rank.
            var players = data.GetField($"{league:D}").AsList().Where(player => player is JsonObject { Count: > 0 });
            dicUsers[league] = [.. players.Select(player => new UserArenaData(player))];
        }

        myLeague.InitData(reply.GetField(Schema.mine));
        InitializeTabs();
    }

    void InitializeTabs()
    {
        tabToggles[(int)currLeague].IsOn = true;
        // Called outright, so the rows are drawn from the new data even when the tab was already
        // on.
        ShowTab(currLeague);
    }

    void ShowTab(League league)
    {
        currLeague = league;
        SpawnItemsForLeague(league);
    }

    void SpawnItemsForLeague(League league)
    {
        // Total joins the lists and sorts them by score, so 300 and 100 in one league and 200 in
        // another give 300, 200, 100. A single league keeps the order in which it came.
        List<UserArenaData> users = league == League.Total
            ? [.. dicUsers.Values.SelectMany(members => members).OrderByDescending(user => user.score)]
            : dicUsers.GetValueOrDefault(league, []);

        HideRows();
        // Steps and hunters count from 0 but the printed rank from 1: the fourth player has i = 3,
        // takes a pooled row and reads "4".
        foreach (var (i, user) in users.Take(MostShown).Index())
        {
            (i < Podium.Places ? topRankItems[i] : otherRankItems.Take()).InitData(user, userRank: i + 1);
            if (user.hunterDataJS is { } record) PreviewHunterMN.Instance.ShowRankingHunter(i, record);
        }

        noInforText.Active = users.Count == 0;
    }

    void HideRows()
    {
        foreach (var step in topRankItems) step.Active = false;
        otherRankItems.HideAll();
        PreviewHunterMN.Instance.HideAllRankingHunter();
        noInforText.Active = false;
        list.ScrollToStart();
    }
}
