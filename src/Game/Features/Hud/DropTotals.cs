namespace Embertrail.Game;

/// <summary>The total of each stack of the bag and the chest as its drops last told it, so that a drop flies once.</summary>
/// <remarks>
/// A stack opened as a drop lands keeps that drop on the server, which then tells the stack's rest again. The rest is
/// below the total that the drop itself brought, and a drop never lowers a total, except on a stack opened since.
/// </remarks>
public sealed class DropTotals
{
    readonly Dictionary<object, DynamicUnit> heard = [];

    /// <summary>Whether a stack's total is a drop, rather than the rest told again after an opening.</summary>
    public bool IsDrop(BagItem stack) => IsDrop(Key(stack), Total(stack));

    public bool IsDrop(WeaponChestItem stack) => IsDrop(Key(stack), new(stack.count));

    /// <summary>The player has emptied a stack, so its next drop starts from nothing.</summary>
    public void Opened(BagItem stack) => heard.Remove(Key(stack));

    public void Opened(WeaponChestItem stack) => heard.Remove(Key(stack));

    static object Key(BagItem stack) => (stack.type, stack.quality);

    static object Key(WeaponChestItem stack) => (stack.quality, stack.type, stack.star);

    static DynamicUnit Total(BagItem stack) =>
        stack.type == ItemType.DynamicCurrency ? stack.dynamicValue : new(stack.value);

    bool IsDrop(object key, DynamicUnit total)
    {
        bool isRest = heard.TryGetValue(key, out var last) && last > total;
        heard[key] = total;
        return !isRest;
    }
}
