/*
 * Drives the pet window through a simulated game and checks summoning, upgrading and equipping
 * against three things: what is on screen, what the client sent, and what a restart brings back.
 * Each test starts from Owning, which gives the account its currencies and pets before entering
 * the game and leaves the Pets window open. Do then repeats one action for several pets, and
 * OnTheField reports which pets really fight. Tests that count messages call Link.Forget after the
 * setup, so that Sent covers only the steps under test.
 */
namespace Embertrail.Game.Tests;

public class PetWindowTests
{
    static GameDriver Owning(params string[] ids)
    {
        var game = GameDriver.InGame(account =>
        {
            (account.Wallet[DynamicCurrency.Soul], account.Wallet[DynamicCurrency.Oil]) = (new(900), new(900));
            account.Wallet[Currency.Ruby] = 700;
            // A pet starts at level 0 with two copies and unequipped, so a test can level it up or
            // use its copies without summoning first.
            account.Hunter.pets.AddRange(ids.Select(id => new PetJSData(id, 0, 2, ItemTgStatus.Default)));
        });
        game.Press("Pets");
        return game;
    }

    static void Do(GameDriver game, string button, params string[] ids)
    {
        foreach (string id in ids)
        {
            // Pressing the name selects the pet. The action is then looked up inside the upgrade
            // panel alone, because a caption such as "Level up" also stands elsewhere in the
            // window.
            game.Press(GameData.Instance.petSO.Find(id)!.petName);
            game.Press(button, game.Find<PetUpgradePanel>());
        }
    }

    static IEnumerable<string?> OnTheField(GameDriver game) => game.All<PetEntity>().Select(pet => pet.Data?.DataSO.id);

    [Fact]
    public void Eleven_pets_cost_ten_once_and_every_copy_is_kept()
    {
        using var game = Owning();
        game.Press("Summon x11");
        game.Press("Confirm");
        Assert.Equal(11, game.All<RewardContainer>().Count());
        // Every summoned pet is sent as its own entry with a count of 1, even when the same pet is
        // drawn twice. Merging copies is left to the pet list.
        Assert.All(Assert.Single(game.Link.Sent(Function.AddPet))!.AsArray(), pet => Assert.Equal(
            (0, 1, 1), (pet.GetInt(Schema.level), pet.GetInt(Schema.count), pet.GetInt(Schema.status))));
        game.Press("OK");
        game.Press("Summon x11");
        // The first summon took 500 of the 700 rubies, and the 200 left cannot pay for a second.
        Assert.False(game.CanPress("Confirm"));

        game.Restart();
        // Duplicates share one list entry, so the copies are summed instead of counting entries:
        // 11 in all.
        Assert.Equal((200, 11), (UserData.ruby, PetMN.Instance.PetList.Sum(pet => pet.Count)));
        Assert.DoesNotContain(PetMN.Instance.PetList, pet => pet.Status == ItemTgStatus.Lock);
    }

    [Fact]
    public void Levels_and_mastery_are_paid_once_strengthen_the_hunter_and_outlast_a_restart()
    {
        using var game = Owning("fox");
        var attack = Hunter.Instance.CurATK;
        // Both costs are read before any upgrade, so they are the prices the first purchases
        // should take.
        var (souls, oil) = (PetMN.Instance.Find("fox")!.DemonSoulCost, PetMN.Instance.ATKDevilOilCost.value);
        game.Link.Forget();
        Do(game, "Equip", "fox");
        var equipped = Hunter.Instance.CurATK;
        Do(game, "Level up", "fox");
        Do(game, "Use copies", "fox", "fox");
        game.Press("Mastery");
        game.Press("Pet attack");

        // The next level needs more pet levels than the one pet has: the manager refuses it, and nothing is spent.
        game.Press("Pet attack");
        // One payment in souls and one in oil, in that order: using copies costs neither currency,
        // and the second press of it adds no payment.
        Assert.Equal(
            [-souls, -oil],
            game.Link.Sent(Function.UpdateCurrency).Select(spend => new DynamicUnit(spend.GetField(Schema.value))));

        game.Restart();
        var fox = PetMN.Instance.Find("fox")!;
        Assert.Equal((2, 0, 1), (fox.Level, fox.Count, PetMN.Instance.PetATKMasteryLevel));
        Assert.True(equipped > attack && Hunter.Instance.CurATK > equipped);
        Assert.Equal(["fox"], OnTheField(game));
        var mastery = GameData.Instance.petSO.baseMasteryATK;
        // At mastery level 1 the pet on the field has its own attack plus the base mastery once.
        Assert.Equal(fox.ValueOf(AttributeStyle.ATK) + mastery, game.Find<PetEntity>().ATK);
    }

    [Fact]
    public void A_pet_that_is_not_owned_takes_no_souls()
    {
        using var game = Owning();
        game.Link.Forget();

        Do(game, "Level up", "fox");

        Assert.Empty(game.Link.Sent(Function.UpdateCurrency));
        Assert.Empty(game.Link.Sent(Function.UpdatePetData));
    }

    [Fact]
    public void With_every_slot_taken_the_player_chooses_whom_to_replace_and_a_locked_slot_is_no_choice()
    {
        using var game = Owning("fox", "owl", "cat", "bat");
        Do(game, "Equip", "fox", "owl", "cat", "bat");
        // The fourth Equip found three slots taken and began a choice. Slot 4 is locked, so
        // pressing it must leave that choice open.
        game.Press("Slot 4");
        Assert.True(PetPanel.Instance.isEquipingPet);

        // Moving to the Summon tab drops the pending choice, so the press on Slot 1 must not
        // replace the fox.
        game.Press("Summon");
        game.Press("Slot 1");
        Assert.Equal(["fox", "owl", "cat"], OnTheField(game));

        Do(game, "Equip", "bat");
        game.Link.Forget();
        game.Press("Slot 2");
        Assert.Equal(["fox", "bat", "cat"], OnTheField(game));
        // The replaced pet is released (status 0) before the new one is stored as equipped (status
        // 2).
        Assert.Equal(
            [("owl", 0), ("bat", 2)],
            game.Link.Sent(Function.UpdatePetData).Select(pet => (pet.GetStr(Schema.id), pet.GetInt(Schema.status))));
        game.Restart();
        // Sorted before comparing, because the order of the slots after a restart is not part of
        // this check.
        Assert.Equal(["bat", "cat", "fox"], OnTheField(game).Order());
    }

    [Fact]
    public void An_emptied_slot_forgets_its_pet_and_no_pet_is_doubled_after_the_dungeon()
    {
        using var game = Owning("fox", "owl", "cat");
        Do(game, "Equip", "fox", "owl", "cat");
        // Emptying slots 1 and 2 leaves the cat in slot 3, so the owl equipped next must take the
        // first free slot, not its old one.
        Do(game, "Unequip", "fox", "owl");
        Do(game, "Equip", "owl");
        Assert.Equal(["owl", null, "cat", null], game.All<PetEquipSlot>().Select(slot => slot.PetData?.DataSO.id));
        game.Press("Slot 3");
        // Slot 3 selected the cat, and pressing the empty slot 2 must not move that selection.
        game.Press("Slot 2");
        Assert.Equal("cat", game.All<PetUI>().Single(cell => cell.IsOn).PetData.DataSO.id);
        Do(game, "Unequip", "owl");
        Assert.Equal(["cat"], OnTheField(game));

        foreach (string button in (string[])["Close", "Dungeon", "Leave", "Give up"]) game.Press(button);
        game.Until(() => GameManager.Instance.curGameType == GameType.Normal);
        // Leaves time for a second copy of the pet to appear, if returning to the normal battle
        // were to spawn one.
        game.Wait(0.1);
        Assert.Equal(["cat"], OnTheField(game));
    }
}
