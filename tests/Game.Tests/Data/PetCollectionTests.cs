/*
 * Runs the pet collection inside a driven game: mastery upgrades, the bonus of equipped pets, and
 * pets missing from the catalogue. Each test arranges the account before the game starts, acts
 * through PetMN or a server message, and then reads the client's own state.
 */
namespace Embertrail.Game.Tests;

public sealed class PetCollectionTests
{
    [Fact]
    public void Each_mastery_level_after_the_first_needs_five_more_pet_levels_and_is_kept()
    {
        using var game = GameDriver.InGame(account =>
        {
            GameDriver.Rich(account);
            account.Hunter.pets.Add(new("owl", level: 9, count: 0, ItemTgStatus.Default));
        });

        // A pet at level 9 allows two mastery levels, so the third attempt must change nothing.
        for (int attempt = 0; attempt < 3; attempt++) PetMN.Instance.ATKMasteryUp();

        game.Restart();
        Assert.Equal((2, 0), (PetMN.Instance.PetATKMasteryLevel, PetMN.Instance.PetATKSpeedMasteryLevel));
    }

    [Fact]
    public void Only_equipped_pets_add_to_the_hunter()
    {
        using var game = GameDriver.InGame(account => account.Hunter.pets =
            [new("turtle", 3, 0, ItemTgStatus.Equiped), new("golem", 3, 0, ItemTgStatus.Default)]);

        // The expected bonus is read from the turtle itself, so the test holds when the pet tables
        // are rebalanced.
        var turtle = PetMN.Instance.Find("turtle")!.EquipEffectAttributes.Total(AttributeStyle.HP);
        Assert.Equal(turtle, GameData.GetTotalAttributeFromPetByStyle(AttributeStyle.HP));
    }

    [Fact]
    public void A_pet_that_the_catalogue_lacks_is_logged_and_skipped_wherever_the_server_names_it()
    {
        using var game = GameDriver.InGame(account => account.Hunter.pets =
            [new("griffin", 4, 0, ItemTgStatus.Equiped), new("fox", 1, 0, ItemTgStatus.Equiped)]);
        int Skipped() => game.Log.Lines.Count(line => line == "Skipped the unknown pet griffin.");
        Assert.Equal(["fox"], PetMN.Instance.PetList.Select(pet => pet.DataSO.id));
        Assert.Equal(["fox"], game.All<PetEntity>().Where(pet => pet.Active).Select(pet => pet.Data!.DataSO.id));
        // Start-up may log the skipped pet more than once, so its count is taken as the base; the
        // push and the lobby must then add one line each.
        int logged = Skipped();
        game.Link.Forget();

        game.Push(Function.AddPet, """{"id":"griffin"}""");
        game.OpenLobby();

        Assert.Empty(game.Link.Sent(Function.UpdatePetData));
        Assert.Equal(["fox"], PreviewHunterMN.Instance.mineHunter.pets.Select(pet => pet.DataSO.id));
        Assert.Equal((1, logged + 2), (PetMN.Instance.PetList.Count, Skipped()));
    }
}
