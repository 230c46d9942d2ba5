namespace Embertrail.Engine;

/// <summary>Nodes under one parent that are switched on and off, and made only when all are in use.</summary>
public sealed class Pool<T>(Node parent, Func<T> make) where T : Node
{
    readonly List<T> items = [];

    /// <summary>Every node made so far, in order, active or not.</summary>
    public IReadOnlyList<T> All => items;

    public IEnumerable<T> InUse => items.Where(item => item.Active);

    /// <summary>The first inactive node, still inactive, for the caller to set up and activate.</summary>
    public T Free() => items.Find(static item => !item.Active) ?? Grow();

    /// <summary>Activates the first inactive node.</summary>
    public T Take()
    {
        var item = Free();
        item.Active = true;
        return item;
    }

    /// <summary>Makes one more node, inactive.</summary>
    public T Grow()
    {
        var item = parent.Add(make().Hidden());
        items.Add(item);
        return item;
    }

    /// <summary>Shows value i in node i, and hides the nodes that are left over.</summary>
    public void Show<TValue>(IEnumerable<TValue> values, Action<T, TValue> fill)
    {
        int shown = 0;
        foreach (var value in values)
        {
            var item = shown < items.Count ? items[shown] : Grow();
            item.Active = true;
            fill(item, value);
            shown++;
        }
        for (; shown < items.Count; shown++) items[shown].Active = false;
    }

    public void HideAll() => items.ForEach(static item => item.Active = false);
}
