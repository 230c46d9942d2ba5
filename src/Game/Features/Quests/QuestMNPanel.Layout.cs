/*
 * Builds the hidden quest window with two tabs over a single list. The tabs do not have lists of
 * their own: the rows of both kinds sit in questListContent, and the other half of the class shows
 * those of the open tab. What each tab is given is its own note, and the two notes share one line
 * under the list.
 */
namespace Embertrail.Game;

public sealed partial class QuestMNPanel
{
    readonly ScrollList questList;
    readonly Column questListContent;
    readonly ToggleItem dailyTabToggle, achievementTabToggle;
    readonly Button closedPanelBtn;
    readonly RewardPanel rewardPanel;

    public QuestMNPanel()
    {
        var dailyNote = Kit.Quiet("Daily quests start afresh when you log in on a new day.");
        var achievementNote = Kit.Quiet("Claim an achievement to see its next, richer target.");
        this.Hidden().Holding(
            Kit.Window("Quests", width: 1280, out closedPanelBtn,
                Kit.Tabs(
                    dailyTabToggle = Kit.Tab("Daily quests", dailyNote),
                    achievementTabToggle = Kit.Tab("Achievements", achievementNote)),
                questList = Kit.ScrollColumn(out questListContent, "There are no quests.").Grow(),
                Kit.Stack(dailyNote, achievementNote).Tall(30)),
            rewardPanel = new RewardPanel());
    }
}
