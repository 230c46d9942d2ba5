/*
 * Keeps the two mastery levels and works out bonuses, prices and purchases from them.
 * PetMasteryPanel's broadcasts reach ATKMasteryUp or ATKSpeedMasteryUp, and MasteryUp then checks,
 * charges, raises the level and sends both levels to the server. Bonus and price are computed from
 * the level on each call, so the levels are the only mastery state to save and load.
 */
namespace Embertrail.Game;

// Pet mastery: a bonus to every pet's attack and one to its attack speed, each bought level by level.
public sealed partial class PetMN
{
    /// <summary>The pet levels, over all pets, that each mastery level asks for before the next.</summary>
    public const int PetLevelsPerMastery = 5;

    int petATKMasteryLevel, petATKSpeedMasteryLevel;

    public int PetATKMasteryLevel => petATKMasteryLevel;
    public int PetATKSpeedMasteryLevel => petATKSpeedMasteryLevel;
    public DynamicCost ATKDevilOilCost => MasteryCost(petATKMasteryLevel);
    public DynamicCost ATKSpeedDevilOilCost => MasteryCost(petATKSpeedMasteryLevel);

    public DynamicUnit MasteryATK(int level) => Bonus(level, PetSO.baseMasteryATK, PetSO.ATKMasteryUpGain);

    public DynamicUnit MasteryATKSpeed(int level) =>
        Bonus(level, PetSO.baseMasteryATKSpeed, PetSO.ATKSpeedMasteryUpGain);

    public int TotalLevelAllPet() => petList.Sum(pet => pet.Level);

    /// <summary>
    /// The gate grows with the level already held: level 0 asks for no pet levels, level 3 for 5 *
    /// 3 = 15.
    /// </summary>
    public bool CanMasteryUp(DynamicCost cost, int currentLevel) =>
        UserData.CheckBalance(cost) && TotalLevelAllPet() >= PetLevelsPerMastery * currentLevel;

    public void ATKMasteryUp() => MasteryUp(ref petATKMasteryLevel);

    public void ATKSpeedMasteryUp() => MasteryUp(ref petATKSpeedMasteryLevel);

    public void UpdateMateryToServer() => ClientSC.Submit(Function.PetMasteryUpdate, MasteryJson());

    /// <summary>
    /// Level 1 gives the first amount with no gain added. With a first amount of 10 and a gain of
    /// 2, level 4 gives 10 + 2 * 3 = 16.
    /// </summary>
    static DynamicUnit Bonus(int level, DynamicUnit first, DynamicUnit gain) =>
        level == 0 ? DynamicUnit.Zero : first + gain * (level - 1);

    static DynamicCost MasteryCost(int level) =>
        new(CostCurve.At(level, PetSO.devilOilBaseCost.value, PetSO.growthRate), PetSO.devilOilBaseCost.currency);

    void MasteryUp(ref int level)
    {
        // The price is taken before the level rises, so the sum checked is the sum charged.
        var cost = MasteryCost(level);
        if (!CanMasteryUp(cost, level)) return;
        UserData.UpdateBalance(cost.currency, -cost.value);
        level++;
        UpdateMateryToServer();
    }

    JsonObject MasteryJson() => new JsonObject()
        .AddField(Schema.petATKMasteryLevel, petATKMasteryLevel)
        .AddField(Schema.petATKSpeedMasteryLevel, petATKSpeedMasteryLevel);

    void OnLoadPetMN(JsonNode? reply)
    {
        if (reply is null) return;
        reply.GetField(ref petATKMasteryLevel, Schema.petATKMasteryLevel);
        reply.GetField(ref petATKSpeedMasteryLevel, Schema.petATKSpeedMasteryLevel);
        IsLoaded = true;
    }
}
