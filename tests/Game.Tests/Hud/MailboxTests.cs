/*
 * Plays the mailbox through the running game: records are written with MailboxMN, claimed by
 * button presses, then checked on screen and in the messages sent over the game's Link. Tests that
 * need a filled mailbox start from Open, which stores the records before it presses Mail. The
 * three static records are shared and only read, and their amounts (25, 3 and 2) are what the
 * assertions count on.
 */
namespace Embertrail.Game.Tests;

public class MailboxTests
{
    static readonly BaseItemData Rubies = new CurrencyItemData(ItemType.Currency, 25, Currency.Ruby);
    static readonly BaseItemData Pieces = new EquipmentItemData(ItemType.Equipment, 3, EquipmentType.None);
    static readonly BaseItemData Eggs = new PetItemData(ItemType.Pet, 2);

    [Fact]
    public void A_reward_lights_the_dot_is_credited_when_claimed_and_can_be_looked_up_later()
    {
        using var game = GameDriver.InGame();
        float before = UserData.ruby;
        Assert.False(HasDot(game));
        MailboxMN.SaveMailboxItemDataIntoDatabase(Rubies);
        game.Until(() => HasDot(game));

        game.Press("Mail");
        game.Press("Get");
        game.Press("OK");

        Assert.Equal(before + 25, UserData.ruby);
        // The claimed row must leave the list along with the dot; "x25" is the amount written on
        // the ruby row.
        Assert.False(HasDot(game) || game.Sees("x25"));
        game.Press("Show received mail");
        Assert.Contains($"Time of receiving: {game.Clock.GetUtcNow():d}", string.Concat(game.Texts));
        Assert.False(game.CanPress("Get"));
    }

    [Fact]
    public void Get_all_rolls_every_record_into_one_popup_and_the_server_keeps_the_result()
    {
        using var game = Open(Rubies, Pieces, Eggs);

        game.Press("Get all");

        // Currency takes one container whatever its amount, while pieces and eggs are rolled
        // singly: 1 for the 25 rubies, 3 for the pieces, 2 for the eggs.
        Assert.Equal(1 + 3 + 2, game.All<RewardContainer>(game.Find<RewardPanel>()).Count());
        Assert.Equal(3, Assert.Single(game.Link.Sent(Function.AddEquipment))!.AsArray().Count);
        Assert.Equal(2, Assert.Single(game.Link.Sent(Function.AddPet))!.AsArray().Count);
        Assert.NotEmpty(game.Stored(account => account.Hunter.pets));
        game.Press("OK");
        game.Press("Get all");
        game.Wait(0.2);
        Assert.Empty(game.All<RewardPanel>());
        Assert.False(HasDot(game.Restart()));
    }

    [Fact]
    public void A_record_is_rolled_once_however_slow_the_reply()
    {
        using var game = Open(Pieces);
        // Set only after Open, so the mailbox fills as usual and it is the claim that stays
        // unanswered while the buttons are pressed again.
        game.Link.IsHeld = true;

        game.Press("Get");
        game.Press("OK");
        game.Press("Get");
        game.Press("Get all");
        game.Wait(0.2);

        Assert.Single(game.Link.Sent(Function.ReceiveItem));
        Assert.Single(game.Link.Sent(Function.AddEquipment));
    }

    [Fact]
    public void Closing_in_the_middle_of_get_all_leaves_the_rest_claimable()
    {
        using var game = Open(Rubies, Rubies, Rubies, Rubies, Rubies);
        float before = UserData.ruby;

        game.Press("Get all");
        // A click near the corner of the screen closes the mailbox, as the next line checks,
        // before the popup has been confirmed.
        game.Click(new(5, 5));
        Assert.Empty(game.All<MailboxPanel>());
        game.Press("Mail");
        game.Press("Get all");
        game.Press("OK");

        // The balance was read while all five records were unclaimed, so the gain is 125 however
        // many were paid before the window closed.
        Assert.Equal(before + 5 * 25, UserData.ruby);
    }

    [Fact]
    public void Each_kind_of_record_is_named_and_counted_in_its_own_way()
    {
        using var game = Open(Rubies, Pieces, Eggs,
            new DynamicCurrencyItemData(ItemType.DynamicCurrency, 2.5f, Unit.a, DynamicCurrency.Gold),
            new BuffItemData(ItemType.Buff, 1, BuffType.GoldInc, time: 90));

        Assert.Equal(
            ["Ruby x25", "Equipment x3", "Egg x2", "Gold x2.5a", "GoldInc 1 minutes"],
            game.All<MailboxItem>().Select(row =>
                string.Join(' ', game.All<Label>(row).Take(2).Select(it => it.Text))));
    }

    static GameDriver Open(params BaseItemData[] mail)
    {
        var game = GameDriver.InGame();
        MailboxMN.SaveMailboxItemDataIntoDatabase(mail);
        game.Press("Mail");
        game.Find<MailboxItem>();
        return game;
    }

    static bool HasDot(GameDriver game) => game.All<Image>(game.Find<MailboxButton>()).Any();
}
