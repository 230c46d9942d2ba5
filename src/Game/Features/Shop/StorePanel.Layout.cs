/*
 * Builds the store window, hidden, with the departments and currencies on one side and the
 * narrower tabs and product cards on the other. Each toggle is stored beside the filter it stands
 * for, so the two cannot drift apart. Cards come from a pool and flow into lines inside the scroll
 * area.
 */
namespace Embertrail.Game;

public sealed partial class StorePanel
{
    /// <summary>The width that a line of cards shares, and the room between them.</summary>
    public const float ShelfWidth = 1210, CardGap = 14;

    readonly (ShopFilter Filter, ToggleItem Toggle)[] filterToggles =
    [
        (ShopFilter.Event, Department("Event", "gift")),
        (ShopFilter.Item, Department("Item", "gold-medium")),
        (ShopFilter.Ruby, Department("Ruby", "ruby-medium")),
        (ShopFilter.DurationPremium, Department("Premium", "buff-pack")),
    ];

    readonly (ShopSubFilter SubFilter, ToggleItem Toggle)[] subFilterToggles =
    [
        (ShopSubFilter.LimitedEdition, Kit.Tab("Limited edition")),
        (ShopSubFilter.DailyLimited, Kit.Tab("Daily")),
        (ShopSubFilter.WeeklyLimited, Kit.Tab("Weekly")),
        (ShopSubFilter.MonthlyLimited, Kit.Tab("Monthly")),
    ];

    readonly Row tabMenu;
    readonly ScrollList productsPanel;
    readonly Pool<ShopProduct> shopProductPoolList;

    public StorePanel()
    {
        Active = false;
        ToggleItem[] departments = [.. filterToggles.Select(tab => tab.Toggle)];
        // The group is made for its effect on the toggles, so the object itself is not kept. The
        // departments stand in a plain column and not in Kit.Tabs.
        _ = new ToggleGroup(departments);
        // The first department is Event, so reordering filterToggles changes which one starts
        // switched on.
        departments[0].IsOn = true;

        // The gap must be the CardGap that ProductLayout.WidthOf reckons with: two cards of 598
        // and one gap of 14 make 1210, and a wider gap would push the second card off the line.
        var content = new Flow { Gap = CardGap };
        Add(Kit.Window("Store", width: 1600, out var closePanelButton, Kit.Row(
            Kit.Column([
                .. departments,
                Kit.Spacer(),
                new CurrencyHolder(Currency.Ruby),
                new CurrencyHolder(Currency.EquipmentDrawTicket)]).Gapped(10).Grow(),
            Kit.Column(
                tabMenu = Kit.Tabs([.. subFilterToggles.Select(tab => tab.Toggle)]),
                productsPanel = Kit.Scroll(content, "Nothing is on sale here.").Grow()).Wide(ShelfWidth + 36)).Grow()));
        shopProductPoolList = new(content, () => new ShopProduct());
        closePanelButton.Clicked += HideStorePanel;
    }

    static ToggleItem Department(string name, string icon) => Kit.Tab(name).Tall(148).Padded(16, 92, 16, 18)
        .Holding(Kit.Icon("icons/shop/" + icon, 92).At(0, 62));
}
