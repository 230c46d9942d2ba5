/*
 * Walks a new player through the tutorial chain and checks its progress, rewards, affordability,
 * saved state and text placement. A tutorial runs in a cycle: its text appears, pressing its own
 * HUD button completes the step, and pressing "Tutorial" then pays the reward and moves to the
 * next entry. The Buttons array gives the button for each entry of Tutorials by position. Saved
 * positions are tried by pushing a LoadTutorialData reply into the running game.
 */
using System.Numerics;

namespace Embertrail.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Must keep the order of tutorialList. "Pets" stands twice because two successive tutorials
    /// are completed by the same button.
    /// </summary>
    static readonly string[] Buttons =
        ["Hunter", "Draw", "Equipment", "BOSS", "Pets", "Pets", "Bag", "Chest", "Buffs", "Games", "Arena"];

    static IReadOnlyList<Tutorial> Tutorials => GameData.Instance.Table<TutorialTable>().tutorialList;

    [Fact]
    public void A_new_player_is_led_through_all_eleven_and_paid_once_for_each()
    {
        using var game = GameDriver.InGame();
        float rubies = UserData.ruby;
        // Each tutorial name must occur exactly once in the table, in whatever order.
        Assert.Equal(Enum.GetValues<TutorialNameEnum>(), Tutorials.Select(row => row.tutorialNameEnum).Order());

        // Zip stops at the shorter list, so a new tutorial needs its button here; without one it
        // is not played, and the check for a vanished reminder fails at the end.
        foreach (var (tutorial, button) in Tutorials.Zip(Buttons))
        {
            game.UntilSees(tutorial.stepList[0].description);
            Assert.False(game.Find<TutorialReminder>().isDoneTutorial);
            game.Press(button);
            Assert.Empty(game.All<TutorialTextBox>());
            game.Until(() => !Loading.IsShown);
            // Closes whatever window the button opened, so the reminder on the HUD can be reached.
            game.Strike(Key.Escape);

            // The boss may win, and its notices cover the HUD for a while.
            game.Until(() => game.CanPress("Tutorial"));
            game.Press("Tutorial");
            Assert.Equal(tutorial.rewards.Count, game.All<RewardContainer>(game.Find<RewardPanel>()).Count());
            game.Press("OK");
        }

        var paid = Tutorials.SelectMany(row => row.rewards).Where(reward => reward.rewardType == RewardType.Ruby);
        // Only ruby rewards are summed, as tutorials may pay in other kinds too, and the sum is
        // compared with the stored account.
        Assert.Equal(rubies + paid.Sum(reward => reward.amount.Value), game.Stored(a => a.Wallet[Currency.Ruby]));
        Assert.Empty(game.All<TutorialReminder>());
        Assert.Empty(game.Restart().All<TutorialReminder>());
    }

    [Fact]
    public void What_a_new_player_has_been_given_pays_for_what_each_lesson_tells_him_to_do()
    {
        using var game = GameDriver.InGame();

        // The order matters: nothing is added to the account here, so each purchase must be
        // covered by the starting goods and the rewards collected before it.
        Follow(Function.UpgradeLevelHunter, "Hunter", "Level up");
        Follow(Function.AddEquipment, "Draw", "Normal x1", "Rubies", "OK");
        Follow(Function.UpdateEquipmentData, "Equipment", "Upgrade", "Use stones");
        Follow(Function.UpgradeLevelHunter, "Hunter", "Level up", "Close", "BOSS");
        Follow(Function.AddPet, "Pets", "Summon", "Summon x1", "Confirm", "OK");
        game.Press("Pets");
        game.Press("Level up");
        // Picks a pet that has a copy, since the summoned one is not known beforehand.
        game.Press(PetMN.Instance.PetList.Single(pet => pet.Count > 0).DataSO.petName);
        game.Link.Forget();
        game.Press("Level up", game.Find<PetUpgradePanel>());
        Assert.Single(game.Link.Sent(Function.UpdatePetData));

        // Checks that the purchase really went out, then closes all windows and collects the
        // reward, which the next lesson may depend on.
        void Follow(Function purchase, params string[] presses)
        {
            game.Link.Forget();
            foreach (string press in presses) game.Press(press);
            Assert.NotEmpty(game.Link.Sent(purchase));
            game.Wait(0.5);
            while (game.CanPress("Close")) game.Press("Close");
            game.Until(() => game.CanPress("Tutorial"));
            game.Press("Tutorial");
            game.Press("OK");
        }
    }

    [Fact]
    public void A_reward_left_waiting_survives_a_restart_and_leads_to_the_next_tutorial()
    {
        using var game = GameDriver.InGame();
        game.Press("Hunter");

        game.Restart();
        // The step was completed before the restart, so only its reward is pending and the text
        // must not come back.
        Assert.Empty(game.All<TutorialTextBox>());
        game.Link.Forget();
        game.Press("Tutorial");

        // Taking the reward moves the index from 0 to 1 and clears both flags in a single update,
        // so no state between the two tutorials is stored.
        Assert.Equal(
            """{"currentTutorialIndex":1,"isAllStepsCompleted":false,"isRewardClaimed":false}""",
            Assert.Single(game.Link.Sent(Function.UpdateTutorialData))!.ToJsonString());
    }

    [Fact]
    public void Only_its_own_button_completes_a_step_and_once_however_often_it_was_shown()
    {
        using var game = GameDriver.InGame();
        // Shows the text again and again; if each showing added another listener to the button,
        // the later press on Hunter would send several updates.
        for (int i = 0; i < 3; i++)
        {
            game.Press("Skip");
            Assert.Empty(game.All<TutorialTextBox>());
            game.Press("Tutorial");
        }
        // Draw belongs to the second tutorial and must do nothing while the first is current.
        game.Press("Draw");
        game.Press("Close");
        Assert.Empty(game.Link.Sent(Function.UpdateTutorialData));

        game.Press("Hunter");
        game.Press("Close");
        Assert.Single(game.Link.Sent(Function.UpdateTutorialData));

        game.Press("Tutorial");
        game.Press("OK");
        // Now the second tutorial is current, so the button of the first no longer counts.
        game.Press("Hunter");
        Assert.False(game.Find<TutorialReminder>().isDoneTutorial);
    }

    /// <summary>
    /// The valid indexes are 0 to 10. Below them, or without an index, the chain starts over; 11 is
    /// one past the end and means that all is done.
    /// </summary>
    [Theory]
    [InlineData("""{"currentTutorialIndex":-1}""", true)]
    [InlineData("""{"currentTutorialIndex":11}""", false)]
    [InlineData("{}", true)]
    public void A_place_outside_the_list_is_its_start_or_its_end(string saved, bool startsOver)
    {
        using var game = GameDriver.InGame();

        game.Push(Function.LoadTutorialData, $$"""{"tutorialData":{{saved}}}""");

        Assert.Equal(startsOver, game.Sees(Tutorials[0].stepList[0].description));
        Assert.Equal(startsOver, game.CanPress("Tutorial"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void The_text_stays_on_screen_and_covers_no_button(int width, int height)
    {
        using var game = GameDriver.InGame();
        for (int index = 0; index < Buttons.Length; index++)
        {
            // Each text is laid out at the design size and the window resized afterwards, so the
            // box has to follow a resize while it is open.
            game.World.Ui.WindowSize = Ui.DesignSize;
            game.Push(Function.LoadTutorialData, $$$"""{"tutorialData":{"currentTutorialIndex":{{{index}}}}}""");
            game.World.Ui.WindowSize = new Vector2(width, height);
            game.Step();

            var plate = game.Find<Image>(game.Find<TutorialTextBox>());
            Assert.True(plate.WindowRect is { X: >= 0, Y: >= 0 } rect && rect.Right <= width && rect.Bottom <= height);
            Assert.DoesNotContain(game.All<Button>(MainUIPanel.Instance), plate.Overlaps);
        }
    }
}
