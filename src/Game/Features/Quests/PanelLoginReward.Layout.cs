/*
 * Builds the calendar dialog: six days in a grid three columns wide, the seventh as a larger tile
 * beside it, and the hint and claim button below. It starts hidden, with the reward popup held
 * outside the dialog.
 */
namespace Embertrail.Game;

public sealed partial class PanelLoginReward
{
    const string ComeBack = "Log in tomorrow for the next reward.";

    readonly ItemLoginReward[] listItem;
    readonly Button backBtn, claimBtn;
    readonly Label hintTxt;
    readonly RewardPanel rewardPanel;

    public PanelLoginReward()
    {
        // The order is a rule: a day's index is its number less one. With 2 days claimed,
        // listItem[2] is day 3, the next to claim.
        listItem = [.. Enumerable.Range(1, 6).Select(day => new ItemLoginReward(day, 124)), new(day: 7, 230)];
        this.Hidden().Holding(
            Kit.Dialog("Daily Login", width: 1340, out backBtn,
                Kit.Well(Kit.Row(
                    Kit.Grid(new(270, 280), listItem[..^1]).Wide(3 * 270 + 2 * 14),
                    listItem[^1].Grow()).Gapped(14)).Tall(2 * 280 + 14 + 36),
                Kit.Row(
                    hintTxt = Kit.Quiet("", Theme.Body).Left().Grow().Spaced(12, 0),
                    claimBtn = Kit.Button("Claim", Tone.Confirm).Wide(376))),
            rewardPanel = new RewardPanel());
    }
}
