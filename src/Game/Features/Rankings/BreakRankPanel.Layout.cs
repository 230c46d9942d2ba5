/*
 * Builds the leaderboard window, hidden until it is opened: three sets of tabs above a podium and
 * a scrolling list, with the player's own row under the list. No ranking data is read here. OnWake
 * connects the tabs and the close button, and the server's reply fills the rows.
 */
namespace Embertrail.Game;

public sealed partial class BreakRankPanel
{
    readonly ToggleItem globalTg = new("Global"), regionTg = new("Region");
    readonly ToggleItem allTg = new("All time"), thisWeekTg = new("This week"), lastWeekTg = new("Last week");
    readonly ToggleItem stageTg = new("Stage"), battlePowerTg = new("Battle power");
    /// <summary>
    /// The index is the rank counted from 0, so top3[0] is the winner. The int constructor builds a
    /// podium step, the bool one a line.
    /// </summary>
    readonly RankItem[] top3 = [new(0), new(1), new(2)];
    readonly RankItem mineRank = new(isMine: true);
    readonly Pool<RankItem> rankItems;
    readonly ScrollList list;
    readonly Image regionToggleImg;
    readonly Button closePanelButton;

    public BreakRankPanel()
    {
        Active = false;
        regionToggleImg = new Image().Sized(52, 36).Anchored(Anchor.Left).At(-50, 0);
        regionTg.Padded(70, 4, 16, 16).Add(regionToggleImg);
        list = Kit.ScrollColumn(out var rankHolder, "No further players", "icons/hud/ranking");
        // The pool needs rankHolder, so the scroll list is made first.
        rankItems = new(rankHolder, () => new(isMine: false));
        Add(Kit.Window("Leaderboard", width: 1720, out closePanelButton,
            Kit.Row(
                Kit.Tabs(stageTg, battlePowerTg).Grow(2.2f),
                Kit.Tabs(globalTg, regionTg).Grow(2),
                Kit.Tabs(allTg, thisWeekTg, lastWeekTg).Grow(3)).Gapped(44),
            Kit.Row(new Podium(top3).Wide(800), Kit.Column(list.Grow(), mineRank).Gapped(12).Grow()).Grow()));
    }
}
