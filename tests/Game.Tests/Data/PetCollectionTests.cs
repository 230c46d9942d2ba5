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

        for (int attempt = 0; attempt < 3; attempt++) PetMN.Instance.ATKMasteryUp();

        game.Restart();
        Assert.Equal((2, 0), (PetMN.Instance.PetATKMasteryLevel, PetMN.Instance.PetATKSpeedMasteryLevel));
    }

    [Fact]
    public void Only_equipped_pets_add_to_the_hunter()
    {
        using var game = GameDriver.InGame(account => account.Hunter.pets =
            [new("turtle", 3, 0, ItemTgStatus.Equiped), new("golem", 3, 0, ItemTgStatus.Default)]);

        var turtle = PetMN.Instance.Find("turtle")!.EquipEffectAttributes.Total(AttributeStyle.HP);
        Assert.Equal(turtle, GameData.GetTotalAttributeFromPetByStyle(AttributeStyle.HP));
    }
}
