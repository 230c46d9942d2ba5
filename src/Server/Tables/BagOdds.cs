namespace Embertrail.Server;

/// <summary>How likely a kind of bag drop is, its amount on the first stage, and its growth with each stage.</summary>
internal sealed record BagOdds(BaseItemData Drop, int Weight, double Growth = 1)
{
    public bool Covers(StageDrop listed) =>
        listed.ItemType == Drop.itemType && (Drop is PetItemData || listed.Quality == Drop.GetIndexType());

    public float AmountAt(Stage stage)
    {
        var first = Drop is DynamicCurrencyItemData large ? large.dynamicValue.FloatValue : Drop.value;
        return (float)Math.Round(first * Math.Pow(Growth, stage.Index));
    }
}
