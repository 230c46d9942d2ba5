/*
 * Shows a column of ruby rewards for each league but Total. The constructor builds the rows
 * through LeagueColumn, which also gathers them in leagueRewards. Each opening then asks for the
 * amounts, and the reply is written into those same rows.
 */
namespace Embertrail.Game;

/// <summary>The rubies that each rank of each league is paid at the end of the week.</summary>
public sealed class RankingRewardPanel : Widget
{
    readonly List<LeagueReward> leagueRewards = [];
    readonly Button closedPanelBtn;

    public RankingRewardPanel()
    {
        Active = false;
        var leagues = Enum.GetValues<League>().Where(league => league != League.Total);
        Add(Kit.Window("League rewards", width: 1720, out closedPanelBtn,
            Kit.Row(leagues.Select(LeagueColumn)).Gapped(12).Grow(),
            Kit.Quiet("Fight at least once in a week, and your reward is mailed on Monday at 00:00 UTC.", 28)));
        closedPanelBtn.Clicked += HidePopup;
    }

    public void ShowPopup() => Active = true;

    public void HidePopup() => Active = false;

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.LoadLeagueReward, OnLoadLeagueReward);
        LoadData();
    }

    static void LoadData() => ClientSC.Submit(Function.LoadLeagueReward);

    void OnLoadLeagueReward(JsonNode? reply)
    {
        foreach (var row in leagueRewards)
        {
            // The amount is found by league number, then by rank as a position in that league's
            // list. Where there is no number, the row keeps the text it had.
            var rubies = reply.GetField($"{row.league:D}").AsList().ElementAtOrDefault(row.rank).AsNumber();
            if (rubies is not null) row.InitData((int)rubies);
        }
    }

    Image LeagueColumn(League league)
    {
        // Three medal ranks and one more make four rows, the last reading "4+". ToList matters: a
        // lazy query would build a second set of rows for the column, and the reply would fill the
        // unseen ones.
        var rows = Enumerable.Range(0, Podium.Places + 1).Select(rank => new LeagueReward(league, rank)).ToList();
        leagueRewards.AddRange(rows);
        return Kit.Well(Kit.Column([
            new Image("ui/halo", Kit.Icon(GameData.GetLeagueIconByLeague(league), 190)) { Color = Theme.Dusk }.Grow(),
            Kit.Heading($"{league}", 34).Spaced(0, -10, 0, 8),
            .. rows]).Gapped(10)).Padded(12).Grow();
    }
}
