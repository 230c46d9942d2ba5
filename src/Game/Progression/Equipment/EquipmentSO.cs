/*
 * Turns the equipment sets into one list of pieces per type and a joint list for searches and
 * draws. The lists are built from the sets when the catalogue is created, the joint one at its
 * first use. Check then tests the table for the gaps that would leave a lookup or a draw without a
 * result.
 */
namespace Embertrail.Game;

/// <summary>The catalogue of all equipment.</summary>
[TableFile("equipment.json")]
public sealed record EquipmentSO(
    IReadOnlyList<float> starRate,
    IReadOnlyList<float> starPower,
    IReadOnlyList<QualityColor> qualityColor,
    IReadOnlyList<EquipmentSet> sets) : ITable
{
    public static IReadOnlyList<EquipmentType> Types { get; } =
        [EquipmentType.Weapon, EquipmentType.Helmet, EquipmentType.Armor, EquipmentType.Shield];

    /// <summary>
    /// Each list keeps the order of the sets in the table, and within a set the order in which it
    /// yields its pieces.
    /// </summary>
    public IReadOnlyList<EquipmentDataSO> Weapons { get; } = Rows(sets, starPower, EquipmentType.Weapon);
    public IReadOnlyList<EquipmentDataSO> Armors { get; } = Rows(sets, starPower, EquipmentType.Armor);
    public IReadOnlyList<EquipmentDataSO> Helmets { get; } = Rows(sets, starPower, EquipmentType.Helmet);
    public IReadOnlyList<EquipmentDataSO> Shields { get; } = Rows(sets, starPower, EquipmentType.Shield);
    public int Count => All.Count;

    /// <summary>
    /// Joined at the first read and kept, so later searches share one list.
    /// </summary>
    IReadOnlyList<EquipmentDataSO> All => field ??= [.. Weapons, .. Armors, .. Helmets, .. Shields];

    public IReadOnlyList<EquipmentDataSO> GetListAll() => All;

    /// <summary>
    /// Searches from the start on each call, and gives null for an id that no piece has.
    /// </summary>
    public EquipmentDataSO? FindEquipmentDataByID(string? id) => All.FirstOrDefault(row => row.id == id);

    public bool IsHaveEquipmentInSO(EquipmentQuality quality) => All.Any(row => row.quality == quality);

    /// <summary>The colour of a quality; the first colour for a value that is none.</summary>
    public Color GetColor(EquipmentQuality quality) =>
        qualityColor.FirstOrDefault(row => row.quality == quality, qualityColor[0]).color;

    /// <summary>
    /// Only the pieces of this quality enter the draw, whatever their type; starRate is handed on
    /// as the chances.
    /// </summary>
    public EquipmentDataSO? RandomByQuality(EquipmentQuality quality) =>
        StarRoll.Pick(All.Where(row => row.quality == quality), starRate, $"equipment {quality}");

    void ITable.Check(TableCheck check)
    {
        check.Covers(nameof(qualityColor), qualityColor.Select(row => row.quality));
        // A search by id stops at the first match, so a second piece with the same id could not be
        // found.
        check.Keys(nameof(sets), All.Select(row => row.id));

        // With a piece for every type, quality and star, no draw, chest or mail can come up empty.
        check.That(starRate.Take(StarRoll.MaxStars).Any(rate => rate > 0), nameof(starRate), "no star has a chance");
        // The factors are handed to every set's Rows, so their number has to match the pieces per
        // set.
        check.That(starPower.Count == StarRoll.MaxStars, nameof(starPower), "needs one factor per star");
        // The expected pairs are each of the four types with each quality, so a new quality calls
        // for four more sets.
        check.Covers(nameof(sets), sets.Select(set => (set.equipmentType, set.quality)),
            from type in Types from quality in Enum.GetValues<EquipmentQuality>() select (type, quality));
        foreach (var set in sets)
        {
            var row = (set.equipmentType, set.quality);
            check.That(set.pieces.Count == StarRoll.MaxStars, row, "needs one piece per star");
            check.Growth(row, set.growthRate);
        }
    }

    static IReadOnlyList<EquipmentDataSO> Rows(
        IEnumerable<EquipmentSet> sets, IEnumerable<float> starPower, EquipmentType type) =>
        [.. sets.Where(set => set.equipmentType == type).SelectMany(set => set.Rows(starPower))];
}

/// <summary>The colour of the frames and backgrounds of one quality.</summary>
public sealed record QualityColor(EquipmentQuality quality, Color color);
