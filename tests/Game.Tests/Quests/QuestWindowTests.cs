/*
 * Plays through the quest window: progress arriving while it is closed, claiming target after
 * target, keeping the chosen tab across a scene change, and the daily reset. Progress is fed
 * straight into QuestManager, after which the tests read the labels of a row and press its Claim
 * button. Row and TextsOf find that row and its texts. Day changes need both a clock advance and a
 * restart.
 */
namespace Embertrail.Game.Tests;

public class QuestWindowTests
{
    [Fact]
    public void Rows_follow_progress_while_closed_and_each_reached_target_pays_once()
    {
        using var game = GameDriver.InGame();
        game.Press("Quests");
        Assert.All(game.All<QuestItem>(), row => Assert.Equal(QuestType.Daily, row.type));
        game.Press("Achievements");
        // The same row object is used after closing and reopening, so the window has to update its
        // rows instead of rebuilding them.
        var row = Row(game, QuestID.A_SummonPet);
        Assert.False(game.CanPress("Claim", row));
        game.Press("Close");
        QuestManager.UpdateQuestProgress(QuestID.A_SummonPet, 7);
        float rubies = UserData.ruby;

        game.Press("Quests");
        // Progress 7 passes the targets 1 and 5 but not 15. Claiming moves on to the next target
        // without using up progress, and pays 20 + 30 = 50 rubies.
        foreach (var (progress, reward) in new[] { ("7/1", "20"), ("7/5", "30") })
        {
            Assert.Contains(progress, TextsOf(game, row));
            game.Press("Claim", row);
            Assert.Contains(TextsOf(game, game.Find<RewardPanel>()), text => text.EndsWith(reward));
            Assert.False(game.CanPress("Mailbox"));
            game.Press("OK");
        }

        Assert.Contains("7/15", TextsOf(game, row));
        Assert.False(game.CanPress("Claim", row));
        Assert.Equal(rubies + 50, UserData.ruby);
    }

    [Fact]
    public void The_chosen_tab_outlives_the_scene()
    {
        using var game = GameDriver.InGame();
        game.Press("Quests");
        game.Press("Achievements");
        var hud = MainUIPanel.Instance;

        GameManager.Instance.LoadGameSceneFromArena(isNextGame: false);
        // Waits for the old HUD to go, as otherwise the next press could land on the window of the
        // scene being left.
        game.Until(() => hud.IsDestroyed);
        game.Wait(1);
        game.Press("Quests");

        Assert.Equal(QuestType.Achievement, game.Find<QuestItem>().type);
    }

    [Fact]
    public void A_new_day_resets_the_daily_quests_and_keeps_the_achievements()
    {
        using var game = GameDriver.InGame();
        QuestManager.UpdateQuestProgress(QuestID.D_WinnerArena, 2);
        game.Press("Quests");
        game.Press("Claim", Row(game, QuestID.D_Login));
        game.Press("OK");
        game.Restart().Press("Quests");
        Assert.Contains("Claimed", TextsOf(game, Row(game, QuestID.D_Login)));
        Assert.Contains("2/3", TextsOf(game, Row(game, QuestID.D_WinnerArena)));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart().Press("Quests");

        Assert.True(game.CanPress("Claim", Row(game, QuestID.D_Login)));
        Assert.Contains("0/3", TextsOf(game, Row(game, QuestID.D_WinnerArena)));
        game.Press("Achievements");
        // Progress is not capped at the target, so 2/2 also shows that the restart on the first
        // day was not counted as another login.
        Assert.Contains("2/2", TextsOf(game, Row(game, QuestID.A_Login)));
    }

    /// <summary>
    /// Single fails if the quest is not on the open tab or is listed twice, so the right tab must
    /// be chosen first.
    /// </summary>
    static QuestItem Row(GameDriver game, QuestID id) => game.All<QuestItem>().Single(row => row.ID == id);

    static IEnumerable<string> TextsOf(GameDriver game, Node node) => game.All<Label>(node).Select(label => label.Text);
}
