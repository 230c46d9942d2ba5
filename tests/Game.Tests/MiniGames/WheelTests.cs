/*
 * Tests the lucky wheel: which slot an angle means, what the gold slot is worth, and that a spin
 * pays exactly once. Apart from the angle test, which calls SlotAt directly, the tests work
 * through the Games window, where the card game shows first, so Open also presses Lucky Wheel. A
 * spin takes time to finish, so the tests wait before they look for the claim and the mailbox
 * save.
 */
namespace Embertrail.Game.Tests;

public class WheelTests
{
    [Theory]
    [InlineData(22, 0)]
    [InlineData(23, 1)]
    [InlineData(337, 7)]
    [InlineData(338, 0)]
    public void The_resting_angle_picks_the_slot(int degrees, int slot) =>
        Assert.Equal(slot, RouletteMiniGame.SlotAt(degrees));

    [Theory]
    [InlineData(1, 250)]
    [InlineData(10, 3290)]
    public void The_gold_slot_follows_the_hunters_level(int level, float gold)
    {
        using var game = Open(level);

        var prize = Assert.IsType<DynamicCurrencyItemData>(game.Find<ItemRoulette>().data);

        Assert.Equal($"{new DynamicUnit(gold, Unit.one)}", prize.ToStringValue());
    }

    [Fact]
    public void Each_spin_pays_the_slot_under_the_pointer_once_however_often_it_is_pressed()
    {
        using var game = Open();
        for (int spin = 0; spin < 4; spin++)
        {
            game.Link.Forget();
            game.Until(() => game.CanPress("Spin"));
            // The position is taken while the button can be pressed, so the later clicks still
            // land there when it no longer answers.
            var button = game.Pressable("Spin")!.WindowRect.Centre;
            for (int press = 0; press < 5; press++) game.Click(button);
            Assert.Equal("Flourish", game.Find<MineReviewHunter>().Animator.Playing?.Name);
            game.Wait(5);

            // The pointer is at the top and Y grows downwards, so the slot whose label has the
            // smallest Y is the winner.
            var topmost = game.All<ItemRoulette>().MinBy(slot => game.Find<Label>(slot).WindowRect.Centre.Y)!;
            Assert.Equal($"{topmost.data!.ToJson()}", $"{Assert.Single(game.Link.Sent(Function.ClaimRewardMiniGame))}");
            Assert.Single(game.Link.Sent(Function.SaveMailboxData));
            Assert.Single(game.All<RewardContainer>());
            game.Press("OK");
        }
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Card Match")]
    public void A_spin_that_is_left_still_pays_and_blocks_nothing(string wayOut)
    {
        using var game = Open();
        game.Press("Spin");
        game.Press(wayOut);

        game.Wait(4);

        Assert.Single(game.Link.Sent(Function.SaveMailboxData));
        // Close shuts the whole window, so it has to be opened again; Card Match only switches
        // games inside it.
        if (wayOut == "Close") game.Press("Games");
        game.Press("Lucky Wheel");
        Assert.True(game.CanPress("Spin"));
    }

    [Fact]
    public void The_wheel_and_the_cards_take_turns_in_the_window()
    {
        using var game = GameDriver.InGame();
        game.Press("Games");
        Assert.True(game.CanPress("Play") && !game.Sees("Spin"));

        game.Press("Lucky Wheel");

        Assert.True(game.CanPress("Spin") && !game.Sees("Play"));
    }

    static GameDriver Open(int level = 1)
    {
        var game = GameDriver.InGame(account => account.Hunter.level = level);
        game.Press("Games");
        game.Press("Lucky Wheel");
        return game;
    }
}
