namespace Embertrail.Playtest;

/// <summary>Summons pets, fields the best three, and feeds them a share of his souls and his spare oil.</summary>
sealed class Pets(Bot bot) : Habit(bot, minutes: 6, firstMinute: 2)
{
    /// <summary>What the hunter's next star costs.</summary>
    const int OilKept = 100;

    /// <summary>His rubies are for pets until the team is full, and then for one hour in three.</summary>
    public static bool WantsMore => Owned.Count < PetEntityMN.SlotCount || Clock.UtcNow.Hour % 3 == 1;

    static IReadOnlyList<Pet> Owned => PetMN.Instance.PetList;

    protected override void Indulge() => Bot.Visit("Pets", () =>
    {
        Summon();
        List<Pet> team = [.. Owned.OrderByDescending(Promise).Take(PetEntityMN.SlotCount)];
        foreach (var pet in PetMN.Instance.Equiped.Except(team).ToList()) Bot.Press(pet.DataSO.petName, "Unequip");
        foreach (var pet in team) Tend(pet);
        Bot.Press("Mastery");
        while (CanSpare(PetMN.Instance.ATKDevilOilCost) && Bot.TryPress("Pet attack"))
            if (CanSpare(PetMN.Instance.ATKSpeedDevilOilCost)) Bot.TryPress("Pet attack speed");
    });

    static float Promise(Pet pet) => pet.DataSO.baseAttributes[0].BaseValue.FloatValue;

    static bool CanSpare(DynamicCost oil) => UserData.oil >= oil.value + OilKept;

    void Summon()
    {
        int price = GameData.Instance.petSO.oneTimeSummonCost;
        Bot.Press("Summon");
        while (UserData.ruby >= price && WantsMore)
            Bot.Press(UserData.ruby >= price * 10 ? "Summon x11" : "Summon x1", "Confirm", "OK");
    }

    void Tend(Pet pet)
    {
        Bot.Press(pet.DataSO.petName);
        Bot.TryPress("Equip");
        while (pet.Count >= pet.AmountUpCost) Bot.Press("Use copies");
        var page = Game.Find<PetUpgradePanel>();
        while (pet.DemonSoulCost * 5 < UserData.soul && Bot.TryPress("Level up", page)) { }
    }
}
