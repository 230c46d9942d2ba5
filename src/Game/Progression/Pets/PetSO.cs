/*
 * Holds the pet table with the figures behind summon prices and mastery, and checks that the game
 * can work with it. PetMN looks up rows by id through Find and reads the mastery figures, while
 * PetPanel makes its cells from PetDataSOList. Check tests each pet alone first and then the list
 * as a whole.
 */
namespace Embertrail.Game;

/// <summary>The catalogue of pets, with the prices and gains of summoning and pet mastery.</summary>
[TableFile("pets.json")]
public sealed record PetSO(
    int oneTimeSummonCost,
    DynamicUnit baseMasteryATK,
    DynamicUnit ATKMasteryUpGain,
    DynamicUnit baseMasteryATKSpeed,
    DynamicUnit ATKSpeedMasteryUpGain,
    DynamicCost devilOilBaseCost,
    float growthRate,
    IReadOnlyList<PetData> PetDataSOList) : ITable
{
    /// <summary>
    /// An id that no row has gives null, so callers must test the result.
    /// </summary>
    public PetData? Find(string? id) => PetDataSOList.FirstOrDefault(row => row.id == id);

    void ITable.Check(TableCheck check)
    {
        check.Keys(nameof(PetDataSOList), PetDataSOList.Select(pet => pet.id));
        check.Growth(nameof(growthRate), growthRate);
        foreach (var pet in PetDataSOList)
        {
            var styles = pet.baseAttributes.Select(attribute => attribute.style).ToList();
            check.That(styles.Contains(AttributeStyle.ATK), pet.id, "has no ATK");
            check.That(styles.Contains(AttributeStyle.AttackSpeed), pet.id, "has no AttackSpeed");
            check.That(pet.starCount is >= 1 and <= StarRoll.MaxStars, pet.id, "must have one to five stars");
            check.Growth(pet.id, pet.growthRate);
        }

        // No egg or mail may come up empty, and a summon needs a quality that can be drawn.
        foreach (int star in Enumerable.Range(1, StarRoll.MaxStars))
        {
            // One pet per star count is enough: a list with stars 1, 2, 4 and 5 only is reported
            // for star 3.
            check.That(PetDataSOList.Any(pet => pet.starCount == star), nameof(PetDataSOList), $"no {star}-star pet");
        }

        // Qualities with a normal probability of zero don't count, even if pets have them.
        var drawable = check.Table<DrawItemSO>().itemPercents.Where(row => row.normalProbability > 0);
        check.That(drawable.Any(row => PetDataSOList.Any(pet => pet.quality == row.equipmentQuality)),
            nameof(PetDataSOList), "no pet has a quality that a summon can draw");
    }
}
