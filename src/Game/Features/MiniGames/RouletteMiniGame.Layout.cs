/*
 * Lays out the wheel's page: the hunter and the spin button in one column, the wheel in the other.
 * The slots are children of the disc, so a spin turns them with it while the rim stands still.
 */
namespace Embertrail.Game;

public sealed partial class RouletteMiniGame
{
    readonly ItemRoulette[] itemRoulettes;
    readonly Widget rotateTrans;
    readonly Button spinBtn;
    readonly RewardPanel rewardPanel;

    public RouletteMiniGame(RewardPanel rewardPanel)
    {
        this.rewardPanel = rewardPanel;
        // Slot i is set back by 45 * i degrees, so turning the disc by that much brings it
        // upright. At 90 degrees slot 2 is on top, and SlotAt(90) agrees: (90 + 22.5) / 45 = 2.5,
        // cut to 2.
        itemRoulettes = [.. Enumerable.Range(0, Slots).Select(i => new ItemRoulette { Rotation = -SlotDegrees * i })];
        Add(Kit.Row(
            Kit.Column(
                Kit.Showcase(7, new MineReviewHunter().At(-0.4, 0)).Holding(
                    Kit.Heading("Every spin wins!").Anchored(Anchor.Top, 0, 22)).Grow(),
                spinBtn = Kit.Button("Spin", Tone.Confirm)).Wide(560),
            Kit.Well(
                Kit.Stack(Kit.Rays(Theme.Gold.Faded(0.4f), 1300)).Clipped(),
                Kit.Stack(
                    rotateTrans = new Image("games/wheel-disc", itemRoulettes),
                    new Image("games/wheel-rim")).Sized(704)).Padded(6).Grow()));
    }
}
