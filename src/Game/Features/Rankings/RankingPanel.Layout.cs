/*
 * Builds the league ranking window, hidden, with a tab for each league, a podium and a scrolling
 * list over the player's own line.
 */
namespace Embertrail.Game;

public sealed partial class RankingPanel
{
    /// <summary>
    /// The tabs stand in the order of Enum.GetValues, yet they are also looked up as
    /// tabToggles[(int)league], so the League values must run 0, 1, 2 and on without a gap.
    /// </summary>
    readonly ToggleItem[] tabToggles = [.. Enum.GetValues<League>().Select(Tab)];
    readonly TopRankItem[] topRankItems = [new(0), new(1), new(2)];
    readonly Pool<TopRankItem> otherRankItems;
    readonly MyLeague myLeague = new();
    readonly ScrollList list;
    readonly Label noInforText;
    readonly Button closedPanelBtn;

    public RankingPanel()
    {
        Active = false;
        noInforText = Kit.Text("Nobody is in this league yet", Theme.Large).Hidden();
        list = Kit.ScrollColumn(out var rows, "No further players", "icons/hud/ranking");
        otherRankItems = new(rows, () => new());
        Add(Kit.Window("League ranking", width: 1720, out closedPanelBtn,
            Kit.Tabs(tabToggles),
            Kit.Row(
                new Podium(topRankItems).Holding(noInforText).Wide(800),
                Kit.Column(list.Grow(), myLeague).Gapped(12).Grow()).Grow()));
    }

    static ToggleItem Tab(League league) => Kit.Tab($"{league}").Padded(66, 4, 14, 16)
        .Holding(Kit.Icon(GameData.GetLeagueIconByLeague(league), 52).Anchored(Anchor.Left).At(-54, 0));
}
