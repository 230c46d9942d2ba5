/*
 * Photographs the quest window with progress made, and then the login calendar before and after a
 * claim.
 */
namespace Embertrail.Playtest;

/// <summary>Both tabs of the quest window, and the login calendar in the middle of a week.</summary>
sealed class QuestStops : IStops
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        // Progress is reported directly, before the window opens, so that there is a reward to
        // claim without fighting for it.
        QuestManager.UpdateQuestProgress(QuestID.D_DefeatMonsters, 120);
        QuestManager.UpdateQuestProgress(QuestID.A_DefeatMonsters, 120);
        QuestManager.UpdateQuestProgress(QuestID.D_DrawEquipment, 5);
        game.Press("Quests");
        game.Press("Claim");
        tour.Shot("quests-reward");
        game.Press("OK");
        tour.Shot("quests-daily");
        game.Press("Achievements");
        tour.Shot("quests-achievements");

        // Four days of login with two rewarded leave something to claim. The restart lets the
        // client begin with the changed account.
        game.Arrange(account => (account.LoginStreak, account.LoginRewarded) = (4, 2));
        game.Restart().Press("Daily");
        tour.Shot("calendar");
        game.Press("Claim");
        tour.Shot("calendar-reward");
        game.Press("OK");
        tour.Shot("calendar-claimed");
    }
}
