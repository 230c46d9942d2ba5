/*
 * Drives the equipment window: upgrading, equipping, selecting and the costume switch. The tests
 * press buttons as a player would, or push a server message to control exactly what the client is
 * told. They compare the hunter's attributes, the cells and the stored account, often after a
 * restart to prove that a change was saved. Equip at the end is the shared path for changing a
 * piece and waits until the reply is in.
 */
namespace Embertrail.Game.Tests;

public sealed class EquipmentWindowTests
{
    static float Attack => Hunter.Instance.CurAddATK.FloatValue;

    [Fact]
    public void Each_upgrade_is_paid_once_raises_the_attack_and_is_kept()
    {
        using var game = GameDriver.InGame(account =>
        {
            account.Wallet[DynamicCurrency.EnchancementStone] = new(15);
            account.Hunter.equipments.Single(piece => piece.id == "weapon-normal-1").count = 3;
        });
        var sword = InventoryMN.Find("weapon-normal-1")!;
        // The price is read before the upgrade, because it belongs to the level that the sword has
        // now.
        float price = sword.StoneUpCost.FloatValue;
        game.Press("Equipment");
        game.Press("Upgrade");

        game.Press("Use stones");
        game.Press("Use copies");

        // One level by stones and one by copies leave too few stones and a single copy, so neither
        // button may offer a third.
        Assert.False(game.CanPress("Use stones") || game.CanPress("Use copies"));
        Assert.Contains(game.Texts, text => text.EndsWith($"(+{sword.equipmentAttributes[0]})"));
        game.Restart();
        Assert.Equal(15 - price, UserData.enchantmentStone.FloatValue, 0.01);
        // Equivalent compares only the members named here. Three copies less the two spent leave
        // one.
        Assert.Equivalent(new { level = 2, count = 1 }, InventoryMN.Find("weapon-normal-1")!.JSData);
        // The sword from before the restart serves only for its table data; the attack comes from
        // the reloaded hunter.
        Assert.Equal(sword.Data.baseAttributes[0].GetValueAttributeByLevel(2).FloatValue, Attack);
    }

    [Fact]
    public void Equipping_swaps_the_old_pieces_attributes_for_the_new_ones_and_is_kept()
    {
        using var game = GameDriver.InGame(account => account.Hunter.equipments.Add(new("weapon-epic-2", 0, 1)));
        var plain = (Attack, Hunter.Instance.CurCritDamage);
        game.Press("Equipment");

        Equip(game, "Frostbite");
        var epic = (Attack, Hunter.Instance.CurCritDamage);
        Assert.True(epic.Attack > plain.Attack && epic.CurCritDamage > plain.CurCritDamage);
        Assert.Equal("Frostbite", game.All<EquipmentItem>().Single(cell => cell.Status == ItemTgStatus.Equiped).Name);
        Assert.Equal("gear/weapon/epic@2#weapon", Hunter.Instance.character.Worn("weapon").Name);
        game.Restart();
        Assert.Equal(epic, (Attack, Hunter.Instance.CurCritDamage));

        // The plain sword has no crit damage of its own to announce.
        game.Press("Equipment");
        Equip(game, "Practice Sword");
        // Equality with the first reading proves that nothing of the epic piece's bonus stays
        // behind.
        Assert.Equal(plain, (Attack, Hunter.Instance.CurCritDamage));
    }

    [Fact]
    public void Spare_copies_bob_the_arrow_once_however_often_the_cell_is_drawn_and_it_rests_when_they_are_spent()
    {
        // A level takes two copies, so six last for three upgrades: two in the loop, which leave
        // the arrow bobbing, and the last one below.
        using var game = GameDriver.InGame(account =>
            account.Hunter.equipments.Single(piece => piece.id == "weapon-normal-1").count = 6);
        foreach (string button in new[] { "Equipment", "Close", "Equipment", "Upgrade", "Use copies", "Use copies" })
            game.Press(button);
        var cell = game.All<EquipmentItem>().Single(cell => cell.Row.id == "weapon-normal-1");
        var arrow = game.All<Image>(cell).Single(image => image.Art == "ui/arrow-up");

        // ToList makes the sixty steps run once. A lazy sequence would step the game again for
        // each Max and Min.
        var heights = Enumerable.Range(0, 60).Select(_ =>
        {
            game.Step();
            return arrow.Position.Y;
        }).ToList();
        // Several bobbing components on one arrow would add up, so both the travel and their
        // number are checked.
        Assert.InRange(heights.Max() - heights.Min(), 15, 20);
        Assert.Single(arrow.Components.OfType<Bobbing>());

        game.Press("Use copies");
        Assert.False(arrow.Active);
        // The arrow must stop at the middle of its path, not wherever the last step left it.
        Assert.Equal((heights.Max() + heights.Min()) / 2, arrow.Position.Y, tolerance: 1);
    }

    [Fact]
    public void A_piece_that_is_not_owned_can_be_neither_worn_nor_upgraded()
    {
        using var game = GameDriver.InGame(GameDriver.Rich);
        game.Press("Equipment");

        game.Press("The Last Ember");
        game.Press("Equip");
        // The client itself has to refuse: no request may reach the server.
        Assert.Empty(game.Link.Sent(Function.ApplyEquipment));
        game.Press("Upgrade");
        Assert.False(game.CanPress("Use stones") || game.CanPress("Use copies"));
    }

    [Fact]
    public void A_slot_selects_the_worn_piece_and_not_the_first_of_its_tab()
    {
        using var game = GameDriver.InGame(account =>
        {
            // Two copies pay for exactly one upgrade. Being the only piece at level 1 afterwards,
            // the shield shows which piece the slot had selected.
            account.Hunter.equipments.Add(new("shield-rare-3", 0, 2));
            account.Hunter.shieldID = "shield-rare-3";
        });
        game.Press("Equipment");

        game.Press("Shield slot");
        game.Press("Upgrade");
        game.Press("Use copies");

        Assert.Equal("shield-rare-3", game.Stored(a => a.Hunter.equipments.Single(piece => piece.level == 1).id));
    }

    [Fact]
    public void The_reply_marks_the_piece_that_it_names_and_not_the_one_selected()
    {
        using var game = GameDriver.InGame(account => account.Hunter.equipments.Add(new("weapon-epic-2", 0, 1)));
        game.Press("Equipment");
        game.Press("The Last Ember");

        // The message is pushed while another piece is selected, so marking the selection instead
        // of the named id would show up here.
        game.Push(Function.ApplyEquipment, """{ "data": { "ID": "weapon-epic-2", "EquipmentType": 1 } }""");

        Assert.Equal("Frostbite", game.All<EquipmentItem>().Single(cell => cell.Status == ItemTgStatus.Equiped).Name);
    }

    [Fact]
    public void The_costume_switch_is_kept()
    {
        using var game = GameDriver.InGame();
        bool before = Hunter.Instance.DataJS.isShowCostume;
        game.Press("Equipment");
        // Setting the switch to its stored state as the window opens must not count as a change by
        // the player.
        Assert.Empty(game.Link.Sent(Function.UpdateIsShowCostume));

        game.Press("Show costume");

        game.Restart();
        Assert.Equal(!before, Hunter.Instance.DataJS.isShowCostume);
    }

    [Fact]
    public void An_id_that_the_catalogue_lacks_is_skipped()
    {
        using var game = GameDriver.InGame();

        game.Push(Function.LoadInventory, """{ "list": [{ "id": "spoon" }, { "id": "armor-myth-1", "level": 4 }] }""");
        game.Push(Function.LoadPetList, """{ "list": [{ "id": "yeti" }, { "id": "owl" }] }""");

        // The known armor joins the four pieces already there as the last in the list, and the
        // spoon adds nothing.
        Assert.Equal((5, 4), (InventoryMN.ItemList.Count, InventoryMN.ItemList[^1].Level));
        // The message gives the owl no level, and it must come out at level 1.
        Assert.Equal(1, Assert.Single(PetMN.Instance.PetList).Level);
        Assert.Contains("Skipped the unknown equipment spoon.", game.Log.Lines);
    }

    static void Equip(GameDriver game, string piece)
    {
        game.Press(piece);
        game.Press("Equip");
        // The overlay goes once the server has answered; attributes read earlier could still be
        // those of the old piece.
        game.Until(() => !Loading.IsShown);
    }
}
