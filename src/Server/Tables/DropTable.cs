namespace Embertrail.Server;

/// <summary>How often a kill drops a chest, and how the bag's drops are shared out.</summary>
internal sealed record DropTable(double ChestChance, List<BagOdds> Bag)
{
    public IEnumerable<string> Faults() => TableFile.Unless(
        (ChestChance is >= 0 and <= 1, "the chest chance must be from 0 to 1"),
        (Bag.All(odds => odds is { Weight: >= 0 and <= 1000, Growth: >= 1 and <= 10 }),
            "a weight must be from 0 to 1000, and a growth from 1 to 10"));
}
