/*
 * Exercises the store from tab filtering to delivery, using catalogues from the server or pushed
 * by the test. Open enters the game with a given ruby balance and opens the store. A purchase goes
 * through a confirm panel, is paid there, and reaches the player as mail to be collected. The last
 * test delays the server's replies to open the store before its catalogue has come.
 */
namespace Embertrail.Game.Tests;

public class StoreTests
{
    [Fact]
    public void Each_tab_shows_its_own_products_in_order_and_only_events_have_periods()
    {
        using var game = Open();
        (string, ShopFilter, ShopSubFilter)[] tabs =
        [
            ("Limited edition", ShopFilter.Event, ShopSubFilter.LimitedEdition),
            ("Daily", ShopFilter.Event, ShopSubFilter.DailyLimited),
            ("Weekly", ShopFilter.Event, ShopSubFilter.WeeklyLimited),
            ("Monthly", ShopFilter.Event, ShopSubFilter.MonthlyLimited),
            ("Item", ShopFilter.Item, ShopSubFilter.None),
            ("Ruby", ShopFilter.Ruby, ShopSubFilter.None),
            ("Premium", ShopFilter.DurationPremium, ShopSubFilter.None),
            ("Event", ShopFilter.Event, ShopSubFilter.MonthlyLimited),
        ];
        var catalogue = ShopMN.Instance.ShopProducts;
        // The order of the tabs matters: the final "Event" press names no period and must return
        // to Monthly, the one chosen last.
        foreach (var (tab, filter, subFilter) in tabs)
        {
            // The search is limited to the store panel because captions such as "Daily" are also
            // used on the HUD.
            game.Press(tab, game.Find<StorePanel>());

            var expected = catalogue.Where(data => data.Filter == filter && data.SubFilter == subFilter);
            Assert.NotEmpty(expected);
            // Intersect keeps the order of the texts on screen, so this compares the display order
            // with the catalogue's. The check before it stops an empty tab from passing unnoticed.
            Assert.Equal(expected.Select(data => data.Name), game.Texts.Intersect(catalogue.Select(data => data.Name)));
            Assert.Equal(filter == ShopFilter.Event, game.Sees("Weekly"));
        }
    }

    [Fact]
    public void A_purchase_is_paid_once_on_confirming_and_arrives_through_the_mailbox()
    {
        using var game = Open(rubies: 250);
        game.Press("Buy");
        game.Press("Back");
        game.Press("Buy");
        Assert.Equal(3, game.All<RewardContainer>(game.Find<ConfirmPanel>()).Count());
        // Opening the confirm panel, even twice, takes nothing; the 200 rubies go only on Confirm,
        // leaving 50.
        Assert.Equal(250, UserData.ruby);

        game.Press("Confirm");
        Assert.False(game.CanPress("Confirm"));
        game.Press("Mailbox");
        game.Press("Get all");
        game.Press("OK");
        game.Press("Close");

        Assert.Equal(50, game.Stored(account => account.Wallet[Currency.Ruby]));
        Assert.Equal(3 + 5, game.Stored(account => account.Wallet[Currency.EquipmentDrawTicket]));
        Assert.True(game.Sees("Starter Pack"));
        // The pack stays listed after its purchase but cannot be bought again.
        Assert.False(game.CanPress("Buy"));
    }

    [Fact]
    public void A_free_product_needs_no_rubies()
    {
        using var game = Open(rubies: 0);
        game.Link.Forget();
        game.Press("Daily");
        game.Press("Free");
        game.Press("Confirm");
        game.Press("OK");

        Assert.Single(game.Link.Sent(Function.SaveMailboxData));
        // A refusal would come back as a toast, so none may arrive even with a balance of zero.
        Assert.Empty(game.Link.Received(Function.ToastMess));
        Assert.Equal(0, UserData.ruby);
    }

    [Fact]
    public void A_later_catalogue_replaces_the_first_and_an_unknown_layout_sells_nothing()
    {
        using var game = Open();
        // The first push replaces the whole catalogue. "Bare" has no price and is therefore free,
        // while layout 9 is unknown and gets no card.
        game.Push(Function.LoadAllProductsData, """
            {"products": [{"name": "Bare", "shopFilter": 1}, {"name": "Odd", "shopFilter": 1, "productLayout": 9}]}
            """);
        // A reply without a product list must leave the catalogue as it is.
        game.Push(Function.LoadAllProductsData, "{}");

        game.Press("Item");

        Assert.Single(game.All<ProductLayout>());
        Assert.True(game.Sees("Bare") && game.CanPress("Free"));
    }

    [Fact]
    public void A_window_that_was_closed_before_its_first_cards_came_fills_at_the_next_opening()
    {
        using var game = GameDriver.InGame();
        var panels = MainUIPanel.Instance.PanelsUI;
        game.Link.IsHeld = true;
        SceneMN.LoadScene(SceneName.GameScene);
        // The old panels were captured before the load, so this wait ends only when the new scene
        // has taken over and is still waiting for data.
        game.Until(() => panels.IsDestroyed && Loading.IsShown);

        // As the battle does when the hunter recovers.
        Loading.HideLoading();
        MainUIPanel.Instance.PanelsUI.ShowStorePanel();
        game.Press("Close");
        // Confirms that the window opened and closed without a catalogue, which is the case under
        // test.
        Assert.False(ShopMN.Instance.IsLoaded);
        game.Link.IsHeld = false;
        MainUIPanel.Instance.PanelsUI.ShowStorePanel();

        game.UntilSees("Starter Pack", seconds: 1);
    }

    static GameDriver Open(float rubies = 0)
    {
        var game = GameDriver.InGame(account => account.Wallet[Currency.Ruby] = rubies);
        game.Press("Bag");
        game.Press("Close");
        game.Press("Store");
        return game;
    }
}
