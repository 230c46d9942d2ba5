/*
 * Photographs the equipment, draw, bag and chest windows. The private Visit goes through them once
 * for a new account and once for the one that Hoard fills, and the account's label keeps the two
 * sets of picture names apart. The rich game then goes on to the luxury draw and to the rewards of
 * the bag and the chest. Hoard also serves as the base of the champion in ExtremeStops, so a
 * change to it alters those pictures too.
 */
using Embertrail.Server;

namespace Embertrail.Playtest;

/// <summary>The equipment window, the draw, the bag and the weapon chest, on a new account and on a rich one.</summary>
sealed class EquipmentStops : IStops
{
    public void Visit(Tour tour)
    {
        Visit(tour, tour.NewGame(), "new", piece: "Frostbite");
        var game = tour.NewGame(Hoard);
        Visit(tour, game, "rich", piece: "Heaven's Decree");

        game.Press("Draw");
        game.Press("Rates");
        game.Press("Luxury Box");
        tour.Shot("draw-rates-luxury");
        game.Press("OK");
        game.Press("Luxury x11");
        tour.Shot("draw-confirm-luxury");
        game.Press("Rubies");
        tour.Shot("draw-rewards", after: 2);
        game.Press("OK");
        game.Press("Close");
        game.Press("Bag");
        game.Press("Get all");
        tour.Shot("bag-rewards", after: 2);
        // OK leaves the bag's rewards and Close the bag itself, before the chest is opened and
        // emptied.
        foreach (string button in new[] { "OK", "Close", "Chest", "Get all" }) game.Press(button);
        tour.Shot("chest-rewards", after: 2);
    }

    /// <summary>
    /// Closes each window that it opens, so the caller can go on from the main screen. The piece
    /// has to be one that the equipment window offers for this account.
    /// </summary>
    static void Visit(Tour tour, GameDriver game, string account, string piece)
    {
        game.Press("Equipment");
        tour.Shot($"equipment-{account}");
        game.Press(piece);
        tour.Shot($"equipment-detail-{account}");
        game.Press("Upgrade");
        tour.Shot($"equipment-upgrade-{account}");
        game.Press("Close");
        foreach (string tab in new[] { "Helmet", "Armor", "Shield" })
        {
            game.Press($"{tab} slot");
            tour.Shot($"equipment-{tab.ToLowerInvariant()}-{account}");
        }

        game.Press("Close");
        game.Press("Draw");
        tour.Shot($"draw-{account}");
        // Pairs a button with the word for its picture: "Normal x11" on the new account gives
        // "draw-confirm-new". Both popups are closed unanswered, so nothing is drawn.
        foreach (var (button, popup) in new[] { ("Rates", "rates"), ("Normal x11", "confirm") })
        {
            game.Press(button);
            tour.Shot($"draw-{popup}-{account}");
            game.Press("Close");
        }

        game.Press("Close");
        foreach (string window in new[] { "Bag", "Chest" })
        {
            game.Press(window);
            tour.Shot($"{window.ToLowerInvariant()}-{account}");
            game.Press("Close");
        }
    }

    public static void Hoard(Account account)
    {
        GameDriver.Rich(account);
        // The worn pieces are set before the equipment list is built, because its filter asks this
        // same hunter what he wears.
        var hunter = account.Hunter;
        (hunter.level, hunter.starLevel, hunter.masteryLevel, hunter.drawItemLevel) = (1480, 12, 115, 7);
        (hunter.weaponID, hunter.helmetID) = ("weapon-supreme-5", "helmet-myth-3");
        (hunter.armorID, hunter.shieldID) = ("armor-awakening-5", "shield-transcendence-4");
        account.Wallet[Currency.EquipmentDrawExp] = 14_260;
        // Levels and counts are spread by the row's place in the table: levels run from 0 to 129
        // and counts from 1 to 23. Row 4 gets level 18 (148 % 130) and count 6 (1 + 28 % 23). One
        // row in seven, starting with row 5, is left out to show pieces not owned, unless the
        // hunter wears it.
        hunter.equipments =
        [
            .. Catalogue.Shipped.Table<EquipmentSO>().GetListAll()
                .Select((row, i) => new EquipmentJSData(row.id, level: i * 37 % 130, count: 1 + i * 7 % 23))
                .Where((piece, i) => i % 7 != 5 || hunter.isEquip(piece.id)),
        ];
        // One item for each dynamic currency, with the currency's name as its ID, then rubies and
        // pet eggs, so the bag shows several kinds of item.
        account.Bag =
        [
            .. Enum.GetValues<DynamicCurrency>().Select(currency => new BagItem
            {
                uID = $"{currency}",
                type = ItemType.DynamicCurrency,
                quality = (int)currency,
                dynamicValue = new(128.55f, Unit.a),
            }),
            new() { uID = "ruby", type = ItemType.Currency, value = 240 },
            new() { uID = "eggs", type = ItemType.Pet, quality = 3, value = 4 },
        ];
        // Twelve weapons with mixed values: quality runs from 1 to 8, type from 0 to 4, stars from
        // 1 to 5. The division is a whole-number one, so item 3 has 9 / 2 = 4 and thus 5 stars,
        // with quality 4, type 3 and count 4.
        account.Chest =
        [
            .. Enumerable.Range(0, 12).Select(i => new WeaponChestItem
            {
                uID = $"{i}",
                quality = (EquipmentQuality)(1 + i % 8),
                type = (EquipmentType)(i % 5),
                star = 1 + i * 3 / 2 % 5,
                count = 1 + i,
            }),
        ];
    }
}
