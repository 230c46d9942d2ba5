/*
 * Checks which drawing a hunter wears in each slot as gear, costumes and weapon skins are put on,
 * taken off or previewed. Drawings are told apart by name, in the form "picture#limb", and Worn
 * gives the one in a slot. Two tests dress a bare HunterCharacter straight from the game data; the
 * other two start a whole game and work on its own hunter or on the previews. Slots and Outfit
 * turn a whole figure into a list that can be compared.
 */
namespace Embertrail.Game.Tests;

public sealed class AppearanceTests
{
    /// <summary>
    /// The slots are read from the figure's own drawing, so a limb added there is compared by
    /// Outfit without a change here.
    /// </summary>
    static readonly string[] Slots = [.. Drawing.Find("hunter/figure")!.Limbs.Select(limb => limb.Id)];

    [Fact]
    public void All_that_is_drawn_for_a_piece_or_a_costume_finds_its_slot()
    {
        using var game = GameDriver.AtTitle();
        var hunter = new HunterCharacter();

        // Goes through the limbs of the drawing and expects each in the slot of the same name. Art
        // without a drawing has no limbs and passes, which lets costumes leave parts empty.
        void AssertWorn(Art drawing)
        {
            // A helmet's lining is for its icon: on the hunter, his head is there.
            foreach (var group in drawing.Sprite?.Drawing?.Limbs.Where(limb => limb.Id != "lining") ?? [])
            {
                Assert.Equal(drawing.Limb(group.Id), hunter.Worn(group.Id));
            }
        }

        foreach (var piece in GameData.Instance.equipmentSO.GetListAll())
        {
            // The same hunter is used throughout, so each piece also has to replace what the one
            // before it left in the slot.
            hunter.ApplyEquipment(piece);
            AssertWorn(piece.icon);
        }

        foreach (var c in GameData.Instance.costumeDataSO.costumeDataList)
        {
            hunter.ApplyCustome(c);
            Array.ForEach([c.head, c.body, c.beard, c.weapon, c.helmet, c.armor, c.shield], AssertWorn);
            Array.ForEach([c.glasses, c.mask, c.back, c.cape], AssertWorn);
        }
    }

    [Fact]
    public void A_costume_may_borrow_gloves_leave_the_weapon_and_show_all_its_hair()
    {
        using var game = GameDriver.AtTitle();
        var hunter = new HunterCharacter();
        var viking = GameData.GetCostumeByID("viking");
        hunter.ApplyCustome(viking);
        Assert.True(hunter.Worn("hair").IsNone);

        // The hunter still wears the first costume. That is why Art.None for the weapon can be
        // seen to leave the viking weapon in place instead of emptying the slot.
        hunter.ApplyCustome(viking with { gloves = "costumes/ninja/armor", weapon = Art.None, FullHair = true });

        Assert.Equal("costumes/ninja/armor#glove-far", hunter.Worn("glove-far").Name);
        Assert.Equal("costumes/viking/weapon#weapon", hunter.Worn("weapon").Name);
        Assert.False(hunter.Worn("hair").IsNone);
    }

    [Fact]
    public void Switching_a_costume_and_a_skin_off_leaves_nothing_of_them()
    {
        using var game = GameDriver.InGame(account =>
        {
            var record = account.Hunter;
            (record.costumeId, record.isShowCostume, record.wsID, record.isShowWeaponSkin) =
                ("pirate", true, "baguette", true);
        });
        var hunter = (MineHunterCharacter)Hunter.Instance.character;
        var dressedUp = Outfit(hunter);

        // A helmet saved under a visible costume changes nothing to look at, but it must be
        // remembered: it is the one expected once the costume is off.
        hunter.SaveEquipment(GameData.getHelmetByID("helmet-epic-3"));
        Assert.Equal(dressedUp, Outfit(hunter));

        game.Push(Function.UpdateIsShowCostume, """{ "status": false }""");
        // Saved while the skin is still on, so the baguette stays in view until the second push
        // uncovers this weapon.
        hunter.SaveEquipment(GameData.getWeaponByID("weapon-myth-2"));
        Assert.Equal("gear/helmet/epic@3#helmet", hunter.Worn("helmet").Name);
        Assert.Equal("skins/baguette#weapon", hunter.Worn("weapon").Name);
        Assert.DoesNotContain(Outfit(hunter), art => art.Contains("pirate") || art.Contains("beard"));

        game.Push(Function.UpdateIsShowWS, """{ "status": false }""");
        Assert.Equal("gear/weapon/myth@2#weapon", hunter.Worn("weapon").Name);
    }

    [Fact]
    public void A_preview_shows_each_record_afresh_and_only_its_equipped_pets()
    {
        using var game = GameDriver.InGame();
        var previews = PreviewHunterMN.Instance;
        var plain = Hunter.Instance.DataJS;
        HunterDataJS ninja = new()
        {
            costumeId = "ninja",
            isShowCostume = true,
            wsID = "starfall",
            isShowWeaponSkin = true,
            pets =
            [
                new("fox", 1, 0, ItemTgStatus.Default),
                new("owl", 4, 0, ItemTgStatus.Equiped),
                new("unheard-of", 1, 0, ItemTgStatus.Equiped),
            ],
        };

        previews.SetupOPHunterArena(ninja);
        Assert.Equal("skins/starfall#weapon", previews.otherHunter.Worn("weapon").Name);
        Assert.Equal(["pets/owl"], PetsOf(previews.otherHunter));

        // The same preview is filled again, this time from the player's own record, so the skin
        // and the owl of the last one must be gone.
        previews.SetupOPHunterArena(plain);
        Assert.Equal(Outfit(Hunter.Instance.character), Outfit(previews.otherHunter));
        Assert.Empty(PetsOf(previews.otherHunter));

        previews.ShowRankingHunter(1, ninja);
        // The argument is not the number in the field's name: after this call with 3, ranking3
        // must still be inactive.
        previews.ShowRankingHunter(3, ninja);
        Assert.True(previews.ranking2.Active);
        Assert.False(previews.ranking1.Active || previews.ranking3.Active);
    }

    /// <summary>
    /// Counts active pets only, so one that stays in the tree but is hidden passes as gone.
    /// </summary>
    static IEnumerable<string> PetsOf(Rig hunter) =>
        hunter.Tree().OfType<PetEntity>().Where(pet => pet.Active).Select(pet => $"{pet.Model?.Figure}");

    static string[] Outfit(Rig hunter) => [.. Slots.Select(slot => hunter.Worn(slot).Name)];
}
