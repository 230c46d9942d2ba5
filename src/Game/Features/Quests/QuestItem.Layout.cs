/*
 * Builds a quest's row: icon, title with progress bar, reward, and a claim button that shares its
 * place with the claimed mark. What never changes is set here, while progress, reward and button
 * state are left to InitValue, which runs again after each update or claim.
 */
namespace Embertrail.Game;

public sealed partial class QuestItem
{
    readonly Label questRewardText, questProgressText;
    readonly CustomSilder slider;
    readonly Button claimButton;
    readonly Widget claimedMark;

    public QuestItem(QuestData quest)
    {
        // Has to come first: ID and the title, icon and currency below are read from this copy.
        data = new(quest);

        // The quest that sums up the day's others stands out in gold.
        var (color, tone) = ID == QuestID.D_AllQuests ? (Theme.Gold, Tone.Gold) : (Theme.Text, Tone.Confirm);
        this.Tall(120).Padded(16, 10, 22, 12).Add(Kit.Row(
            Kit.Cell(Theme.Dusk, Kit.Icon(GameData.GetSpriteQuest(ID), 74)).Sized(96),
            Kit.Column(Align.Centre,
                Kit.Text(data.title, 32).Colored(color).Left(),
                slider = new CustomSilder(Kit.Bar(out questProgressText, tone))).Gapped(4).Grow(),
            Kit.Pill(Kit.Row(
                Kit.Icon(GameData.GetIconCurrency(data.currency), 52),
                questRewardText = Kit.Text("", 34).Grow()).Gapped(4)).Sized(168, 68),
            Kit.Stack(
                claimButton = Kit.Button("Claim", tone),
                claimedMark = Kit.Row(Align.Centre, Kit.Icon("ui/check", 48), Kit.Text("Claimed").Colored(Theme.Good))
                    .Gapped(8)).Wide(210)));
        claimButton.Clicked += ClaimReward;
        // Comes last, since it writes into the labels, bar and button made above.
        InitValue();
    }
}
