/*
 * Plays the equipment draw through its window: paying with rubies, tickets or an ad, and raising
 * the draw level with experience. Balances are arranged first and the outcome is mostly read after
 * a restart, so that it comes from what was saved and not from what the client still remembers.
 */
namespace Embertrail.Game.Tests;

public sealed class DrawTests
{
    /// <summary>
    /// Adds up copies and not rows, because a draw may repeat a piece that is already owned. It is
    /// counted afresh at each read, so a test must store the number before it draws.
    /// </summary>
    static int Pieces => InventoryMN.ItemList.Sum(piece => piece.Count);

    [Theory]
    [InlineData("Normal x1", "Rubies", 1, 30, 0)]
    [InlineData("Normal x11", "Tickets", 11, 0, 10)]
    [InlineData("Luxury x11", "Rubies", 11, 1500, 0)]
    public void A_draw_is_paid_once_and_its_pieces_and_stones_are_kept(
        string offer, string payment, int boxes, int rubies, int tickets)
    {
        using var game = GameDriver.InGame(account =>
            (account.Wallet[Currency.Ruby], account.Wallet[Currency.EquipmentDrawTicket]) = (1500, 10));
        var (pieces, stones) = (Pieces, UserData.enchantmentStone);
        game.Press("Draw");
        game.Press(offer);
        // Only the normal offers can be paid with tickets.
        Assert.Equal(offer.StartsWith("Normal"), game.CanPress("Tickets"));

        game.Press(payment);

        Assert.Equal(boxes + 2, game.All<RewardContainer>().Count());
        Assert.Equal(pieces + boxes, Pieces);
        game.Restart();
        Assert.Equal(pieces + boxes, Pieces);
        Assert.Equal((1500f - rubies, 10f - tickets), (UserData.ruby, UserData.equipmentDrawTicket));
        // Each box brings 50 to 60 stones and 15 to 25 experience, so eleven boxes give 550 to 660
        // stones.
        Assert.InRange((UserData.enchantmentStone - stones).FloatValue, 50 * boxes, 60 * boxes);
        Assert.InRange(UserData.equipmentDrawExp, 15 * boxes, 25 * boxes);
    }

    [Fact]
    public void A_player_who_is_one_ruby_short_cannot_draw_but_may_watch_an_ad_for_five_boxes()
    {
        using var game = GameDriver.InGame(account => account.Wallet[Currency.Ruby] = 29);
        int pieces = Pieces;
        game.Press("Draw");
        game.Press("Normal x1");
        Assert.False(game.CanPress("Rubies"));
        game.Press("Close");

        game.Press("Free x5");

        // The boxes arrive only after the ad, so the test waits for them.
        game.Until(() => Pieces == pieces + 5);
        Assert.Equal(29, UserData.ruby);
    }

    [Fact]
    public void Enough_experience_buys_one_level_at_a_time_with_tickets_and_better_odds()
    {
        using var game = GameDriver.InGame(account =>
            (account.Wallet[Currency.EquipmentDrawExp], account.Wallet[Currency.EquipmentDrawTicket]) = (20_000, 0));

        game.Press("Draw");
        game.Press("Rates");

        Assert.True(game.Sees("Equipment Draw Level.2"));
        Assert.True(game.Sees($"{DrawItemMN.CurrentOdds[1].normalProbability}%"));
        game.Restart();
        Assert.Equal(2, Hunter.Instance.DrawItemLevel);
        // One level costs 5075.25, so 14,924.75 of the experience must remain.
        Assert.Equal(20_000 - 5075.25, UserData.equipmentDrawExp, 0.1);
        Assert.InRange(UserData.equipmentDrawTicket, 15, 20);
    }
}
