/*
 * Plays the first tutorial through the interface up to its rewards, then pushes each later
 * tutorial's index into the game as data.
 */
namespace Embertrail.Playtest;

/// <summary>Every tutorial's text box, and the first one's flashing reminder and rewards.</summary>
sealed class TutorialStops : IStops
{
    public void Visit(Tour tour)
    {
        // NewGame runs this edit after SkipTutorials, so it overrides the finished state set
        // there.
        var game = tour.NewGame(account => account.Tutorial = new(0, IsFinished: false, IsRewardClaimed: false));
        tour.Shot("tutorial-01", after: 2);
        game.Press("Hunter");
        game.Press("Close");
        tour.Shot("tutorial-finished");
        game.Press("Tutorial");
        tour.Shot("tutorial-rewards");
        game.Press("OK");

        // Index 0 was pictured above, so the loop starts at 1, which saves "tutorial-02".
        for (int index = 1; index < GameData.Instance.Table<TutorialTable>().tutorialList.Count; index++)
        {
            game.Push(Function.LoadTutorialData, $$$"""{"tutorialData":{"currentTutorialIndex":{{{index}}}}}""");
            tour.Shot($"tutorial-{index + 1:00}");
        }
    }
}
