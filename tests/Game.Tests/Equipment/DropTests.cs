/*
 * Follows drops from the server to the player's belongings, through the bag, which holds
 * currencies and pets, and the chest, which holds equipment. Stacks are placed in the account
 * beforehand or arrive as server messages, and the tests open them with the window's buttons.
 * Totals are checked after a restart where saving matters, and on the rows themselves where the
 * display does. The helpers at the end build chest stacks and count the pieces that came out.
 */
using System.Text.Json.Nodes;
using Embertrail.Server;

namespace Embertrail.Game.Tests;

public sealed class DropTests
{
    [Fact]
    public void The_bag_pays_each_stack_once()
    {
        const int oilQuality = (int)DynamicCurrency.Oil;
        using var game = GameDriver.InGame(account => account.Bag =
        [
            new() { uID = "ruby", type = ItemType.Currency, value = 500 },
            new() { uID = "oil", type = ItemType.DynamicCurrency, quality = oilQuality, dynamicValue = new(70) },
            new() { uID = "eggs", type = ItemType.Pet, quality = 4, value = 2 },
        ]);
        var (ruby, oil) = (UserData.ruby, UserData.oil);
        game.Press("Bag");

        // Opens the ruby stack alone. "Get all" then takes the rest, and the 500 must not be paid
        // a second time.
        game.Press("Open");
        Assert.Contains(game.All<Label>(game.Find<RewardPanel>()), label => label.Text.Contains("500"));
        game.Press("OK");
        game.Press("Get all");
        game.Press("OK");

        game.Restart();
        Assert.Equal((ruby + 500, oil + 70), (UserData.ruby, UserData.oil));
        Assert.Equal(2, PetMN.Instance.PetList.Sum(pet => pet.Count));
        Assert.All(PetMN.Instance.PetList, pet => Assert.InRange(pet.DataSO.starCount, 3, 5));
        game.Press("Bag");
        // The window needs time to fill; without the wait the check for no rows could pass before
        // any row had a chance to appear.
        game.Wait(0.5);
        Assert.Empty(game.All<BagItemPrefab>());
    }

    [Fact]
    public void Chests_yield_their_quality_and_type_and_any_type_when_they_name_none()
    {
        using var game = GameDriver.InGame(account => account.Chest =
        [
            Chests(EquipmentQuality.Epic, EquipmentType.Shield, star: 1, count: 3),
            Chests(EquipmentQuality.Myth, EquipmentType.None, star: 5, count: 40),
        ]);
        game.Press("Chest");
        game.Find<WeaponChestItemPrefab>();

        game.Press("Get all");
        game.Press("OK");

        game.Restart();
        var owned = InventoryMN.ItemList.ToLookup(piece => piece.Data.quality);
        // Assert.All also passes on an empty group, so these counts are what proves that the
        // chests yielded anything.
        Assert.Equal((3, 40), (Pieces(EquipmentQuality.Epic), Pieces(EquipmentQuality.Myth)));
        Assert.All(owned[EquipmentQuality.Epic], piece => Assert.Equal(EquipmentType.Shield, piece.Data.equipmentType));
        // Forty pieces over four types make it very unlikely that one type is missing by chance.
        Assert.Equal(4, owned[EquipmentQuality.Myth].DistinctBy(piece => piece.Data.equipmentType).Count());
        Assert.All(owned[EquipmentQuality.Myth], piece => Assert.InRange(piece.Data.starCount, 3, 5));
        Assert.Equal(0, game.Stored(account => account.Chest.Sum(stack => stack.count)));
    }

    [Fact]
    public void A_live_drop_updates_its_stack_and_a_reused_row_shows_its_own_stars_and_colour()
    {
        using var game = GameDriver.InGame(account =>
            account.Chest = [Chests(EquipmentQuality.Epic, EquipmentType.Armor, star: 5, count: 1)]);
        game.Press("Chest");
        game.Press("Open");
        game.Press("OK");

        // The first chest has been opened, which frees its row for reuse. Both messages name the
        // same stack and carry its new total, not an increase, so the row must end at 2 and not at
        // 3, with two stars instead of the five shown before.
        foreach (int total in new[] { 1, 2 })
        {
            var drop = Chests(EquipmentQuality.Legend, EquipmentType.Armor, star: 2, total);
            game.Push(Function.DropItem, new JsonObject().AddField(Schema.item, drop.ToJson()));
        }

        var row = Assert.Single(game.All<WeaponChestItemPrefab>());
        Assert.Equal((2, 2), (row.Data.count, game.Find<Stars>(row).Count));
        var legend = GameData.Instance.equipmentSO.GetColor(EquipmentQuality.Legend);
        Assert.Contains(game.All<Image>(row), image => image.Color == legend);
    }

    [Theory]
    [InlineData("Bag")]
    [InlineData("Chest")]
    public void A_drop_flies_once_also_when_its_stack_is_opened_as_it_lands(string window)
    {
        bool isChest = window == "Chest";
        using var game = GameDriver.InGame(account => Hold(account, 3));
        game.Press(window);
        // The stack already stood at 3 when the window opened, yet the message about that same
        // total must still fly.
        Assert.Equal(1, Flights(() => Land(3)));

        // The player opens the 3 as a fourth lands: the server keeps 1, and tells it once the fourth has flown.
        Assert.Equal(1, Flights(() =>
        {
            game.Link.IsHeld = true;
            Land(4);
            game.Press("Open");
            game.Link.IsHeld = false;
        }));
        Assert.Equal(1, Shown());
        game.Press("OK");
        Assert.Equal(1, Flights(() => Land(2)));

        // A stack opened whole starts again, and its next drop flies with a total lower than any before.
        game.Press("Open");
        game.Press("OK");
        Assert.Equal(1, Flights(() => Land(1)));
        Assert.Equal(1, Shown());

        // Lets earlier drops finish first, so that only those caused by the given action are
        // counted. The count is taken half a second later, while they are still on screen.
        int Flights(Action drops)
        {
            game.Until(() => !game.All<DropItemPrefab>().Any());
            drops();
            game.Wait(0.5);
            return game.All<DropItemPrefab>().Count();
        }

        // A drop as the server makes it: the stack's new total, under a name that says what the client has seen.
        void Land(int total)
        {
            game.Arrange(account => Hold(account, total));
            var drop = isChest ? Chest(total).ToJson() : Rubies(total).ToJson();
            drop.SetField(Schema.uID, $"{drop.GetStr(Schema.uID)}:{total}:one");
            game.Link.Inject(Packet.Event(isChest ? Function.DropItem : Function.DropBagItem,
                new JsonObject().AddField(Schema.item, drop)).Encode());
            game.Step();
        }

        // Single also fails if the drop made a second row instead of updating the first.
        float Shown() => isChest
            ? game.All<WeaponChestItemPrefab>().Single().Data.count
            : game.All<BagItemPrefab>().Single().Data.value;

        void Hold(Account account, int total)
        {
            if (isChest) account.Chest = [Chest(total)];
            else account.Bag = [Rubies(total)];
        }

        static WeaponChestItem Chest(int count) => Chests(EquipmentQuality.Epic, EquipmentType.Shield, star: 1, count);

        static BagItem Rubies(int value) => new() { uID = "rubies", type = ItemType.Currency, value = value };
    }

    [Fact]
    public void Closing_in_the_middle_of_get_all_brings_the_buttons_back_and_loses_nothing()
    {
        // The five stacks differ in stars, so they stay five separate rows and "Get all" has
        // several to work through when the window closes.
        using var game = GameDriver.InGame(account => account.Chest =
            [.. Enumerable.Range(1, 5).Select(star => Chests(EquipmentQuality.Rare, EquipmentType.None, star, 1))]);
        game.Press("Chest");
        game.Find<WeaponChestItemPrefab>();
        Assert.False(game.Sees("Equipment"));

        game.Press("Get all");
        game.Press("Close");
        game.Press("Chest");
        game.Find<WeaponChestItemPrefab>();
        game.Press("Get all");
        game.Press("OK");

        // Five stacks of one must give five pieces: fewer means that closing lost one, more that
        // the second "Get all" paid one again.
        Assert.Equal(5, Pieces(EquipmentQuality.Rare));
    }

    [Fact]
    public void No_stack_can_be_opened_before_the_server_has_said_what_it_holds()
    {
        using var game = GameDriver.InGame(account =>
            account.Chest = [Chests(EquipmentQuality.Rare, EquipmentType.None, star: 1, count: 1)]);
        game.Press("Chest");
        game.Find<WeaponChestItemPrefab>();
        game.Press("Close");

        // The first visit has left the client with a remembered row. Holding the link keeps the
        // fresh answer away, and until it comes that row must not be openable.
        game.Link.IsHeld = true;
        game.Press("Chest");

        Assert.False(game.CanPress("Open"));
    }

    static int Pieces(EquipmentQuality quality) =>
        InventoryMN.ItemList.Where(piece => piece.Data.quality == quality).Sum(piece => piece.Count);

    /// <summary>
    /// The id is built from quality, type and stars, such as "Epic-Shield-1", and leaves out the
    /// count. Two calls that differ only in count therefore describe the same stack.
    /// </summary>
    static WeaponChestItem Chests(EquipmentQuality quality, EquipmentType type, int star, int count) =>
        new() { uID = $"{quality}-{type}-{star}", quality = quality, type = type, star = star, count = count };
}
