namespace Embertrail.Game;

/// <summary>The store's window: the catalogue's products, by filter and, for events, by period.</summary>
public sealed partial class StorePanel : Widget
{
    ShopFilter curShopFilter = ShopFilter.Event;
    ShopSubFilter curShopSubFilter = ShopSubFilter.LimitedEdition;

    public void HideStorePanel() => Active = false;

    protected override void OnStart()
    {
        foreach (var (filter, toggle) in filterToggles) toggle.Onchange += () => ShowFilter(filter);
        foreach (var (_, toggle) in subFilterToggles) toggle.Onchange += ShowProductPanel;
    }

    // Closing the window ends the wait, so it is taken up at each opening until there are cards.
    protected override void OnEnabled()
    {
        if (shopProductPoolList.All.Count == 0) Run(AwaitCatalogue());
    }

    IEnumerable<Wait> AwaitCatalogue()
    {
        yield return Wait.Until(() => ShopMN.Instance.IsLoaded);
        ShowProductPanel();
    }

    void ShowFilter(ShopFilter filter)
    {
        curShopFilter = filter;
        ShowProductPanel();
    }

    void ShowProductPanel()
    {
        curShopSubFilter = curShopFilter == ShopFilter.Event
            ? subFilterToggles.Last(tab => tab.Toggle.IsOn).SubFilter
            : ShopSubFilter.None;
        tabMenu.Active = curShopSubFilter != ShopSubFilter.None;
        var products = ShopMN.Instance.ShopProducts
            .Where(data => data.Filter == curShopFilter && data.SubFilter == curShopSubFilter);
        shopProductPoolList.Show(products, (card, data) => card.Init(data));
        productsPanel.ScrollToStart();
    }
}
