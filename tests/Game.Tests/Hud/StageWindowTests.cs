/*
 * Covers the window in which a stage is chosen: what can be entered, which drops it shows and
 * where the player ends up. Open starts the game with a given highest stage, which is also the one
 * being played at first, and presses Stages. From there the tests move by the labels on the
 * buttons and read the outcome from StageMN or the screen.
 */
namespace Embertrail.Game.Tests;

public class StageWindowTests
{
    [Fact]
    public void Only_a_stage_that_was_reached_and_is_not_being_played_can_be_entered()
    {
        // Stages count from zero here and from one on screen: map 2, stage value 2 is "2-3", with
        // index 12. So "2-4" is one step too far, and "1-7" has index 6.
        using var game = Open(new Stage(0, DifficultLevel.Normal, Map.TheVocano, 2));
        Assert.False(CanEnter(game) || game.CanPress("Next map"));
        game.Press("2-4");
        Assert.False(CanEnter(game));

        game.Press("Previous map");
        // The stage being played lies on the other map, so no cell here may be lit until one is
        // pressed.
        Assert.DoesNotContain(game.All<StageItem>(), cell => cell.IsOn);
        Assert.False(game.CanPress("Previous map"));
        game.Press("1-7");
        // Having reached 1-7 on Normal does not open it on Hard.
        game.Press("Hard");
        Assert.False(CanEnter(game));
        game.Press("Normal");
        game.Press("Enter 1-7");

        Assert.Empty(game.All<StagePanel>());
        Assert.True(game.Sees("[Normal]TheForest") && game.Sees("1-7"));
        Assert.Equal((6, 12), (StageMN.currStage.Index, StageMN.highestStage.Index));
    }

    [Fact]
    public void Every_chapter_reached_can_be_left_and_returned_to()
    {
        using var game = Open(new Stage(11, DifficultLevel.Normal, Map.TheForest, 0));

        game.Press("Chapter 1");
        game.Press("Enter 1-1");
        game.Press("Stages");
        game.Press("Chapter 12");
        game.Press("Enter 1-1");

        Assert.Equal(11, StageMN.currStage.chapter);
    }

    [Fact]
    public void The_window_reopens_with_the_drops_of_the_stage_being_played()
    {
        using var game = Open(new Stage(0, DifficultLevel.Normal, Map.TheVocano, 2));
        var played = Drops();

        game.Press("Previous map");
        game.Press("1-3");
        // Makes sure the two stages differ in drops; without that the last comparison would prove
        // nothing.
        Assert.NotEqual(played, Drops());
        game.Press("Close");
        game.Press("Stages");

        Assert.Equal(played, Drops());

        List<Art> Drops() => [.. game.All<StageReward>().SelectMany(game.All<Image>).Select(image => image.Art)];
    }

    [Fact]
    public void A_dead_hunter_enters_nothing()
    {
        using var game = Open(Stage.FromIndex(3));
        game.Press("1-1");
        // Twice the maximum health, so that the hunter is dead before the button is pressed. The
        // stage must then stay at index 3, where it began.
        Hunter.Instance.ApplyDamage(Hunter.Instance.MaxHP * 2);

        game.Press("Enter 1-1");

        Assert.Equal(("you are in a dead state", 3), (game.Toast, StageMN.currStage.Index));
    }

    static GameDriver Open(Stage highest)
    {
        var game = GameDriver.InGame(account => (account.Stage, account.Hunter.level) = (highest, 500));
        game.Press("Stages");
        game.Wait(0.3);
        return game;
    }

    static bool CanEnter(GameDriver game) => game.Texts.Any(text => text.StartsWith("Enter "));
}
