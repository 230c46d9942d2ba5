/*
 * Tests the widgets that several screens share: price buttons, the currency counter, the reward
 * popup and the advertisement button. Each test puts one widget on a canvas of the current scene
 * with Show, changes a balance or lets time pass, and reads the result from labels and button
 * states. The account begins with 1000 gold and 99 oil, and the expected figures are worked out
 * from these.
 */
namespace Embertrail.Game.Tests;

public sealed class SharedWidgetTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtTitle(account =>
        (account.Wallet[DynamicCurrency.Gold], account.Wallet[DynamicCurrency.Oil]) = (new(1000), new(99)));

    public void Dispose() => game.Dispose();

    T Show<T>(T widget) where T : Node => game.World.Scenes.Current.Add(new Canvas(Layer.Windows)).Add(widget);

    void Change(DynamicCurrency currency, float by)
    {
        UserData.UpdateBalance(currency, new DynamicUnit(by));
        // The short wait gives the change time to reach the widgets.
        game.Wait(0.05);
    }

    [Fact]
    public void A_price_is_pressable_only_while_every_part_is_affordable_even_after_it_was_hidden()
    {
        var button = Show(new ValueButtonMN());
        // The oil price is given as -100 but asks for 100. With 99 in hand the button stays shut
        // although the gold suffices, and one more oil opens it.
        button.UpdateListDynamicCost(new(new(1000), DynamicCurrency.Gold), new(new(-100), DynamicCurrency.Oil));
        Assert.False(button.Interactable);
        Change(DynamicCurrency.Oil, 1);
        Assert.True(button.Interactable);

        button.UpdateListDynamicCost(new DynamicCost(new(1, Unit.c), DynamicCurrency.Soul));
        Assert.Equal(["1a", "100"], game.All<Label>(button).Select(label => label.Text));

        button.Active = false;
        // Gold falls to 999 while the button is inactive, so it has to compare the price with the
        // balance again when it returns.
        Change(DynamicCurrency.Gold, -1);
        button.Active = true;
        Assert.False(button.Interactable);
    }

    [Fact]
    public void A_price_that_is_set_up_again_listens_once_and_a_free_one_ignores_the_balance()
    {
        var button = Show(new ValueButtonMN());
        int listeners = UserData.UpdateRubyAction.ListenerCount;
        PaymentMethod[] methods = [PaymentMethod.InGameCurrency, PaymentMethod.Free, PaymentMethod.InGameCurrency];
        foreach (var method in methods)
        {
            button.UpdateListCost(new Cost(1e6f, Currency.Ruby), method);
            // Raising the unchanged balance runs the listeners again. A free button must stay
            // pressable through that, although its price of a million rubies is out of reach.
            UserData.UpdateRubyAction.Raise(UserData.ruby);
            Assert.Equal(method == PaymentMethod.Free, button.Interactable);
        }
        // Three set-ups may leave just one listener behind, or each balance change would be
        // handled several times.
        Assert.Equal(listeners + 1, UserData.UpdateRubyAction.ListenerCount);
    }

    [Theory]
    [InlineData(500, "1.5a", "+500")]
    [InlineData(-250, "750", "-250")]
    public void A_counter_shows_each_change_with_its_sign_for_a_moment(float by, string total, string change)
    {
        var counter = Show(new DynamicCurrencyHolder(DynamicCurrency.Gold, isShowAnim: true));
        // From 1000 gold, +500 gives 1500, written 1.5a, and -250 gives 750, which needs no unit.
        Change(DynamicCurrency.Gold, by);
        Assert.Equal([total, change], game.All<Label>(counter).Select(label => label.Text));
        game.Wait(0.5);
        Assert.False(game.Sees(change));
    }

    [Fact]
    public void The_reward_popup_keeps_units_gathers_until_closed_and_then_reuses_its_cells()
    {
        var popup = Show(new RewardPanel());
        // The query is evaluated anew on each call, so it reflects the popup at that moment.
        IEnumerable<string> Counts() =>
            game.All<RewardContainer>().SelectMany(game.All<Label>).Select(label => label.Text);

        popup.ShowRewards([new Reward(RewardType.Gold, new(2500))]);
        // The popup is still open, so this reward joins the gold. Its 7200 seconds read as 2
        // hours.
        popup.ShowRewards(new BuffItemData(ItemType.Buff, 1, BuffType.ATK, 7200), showMailBox: true);
        Assert.Equal(["2.5a", "2 hours"], Counts());
        Assert.True(game.Sees("Mailbox"));

        game.Press("OK");
        // Closing has emptied the popup: neither the earlier rewards nor the mailbox button may
        // come back.
        popup.ShowRewards([new Reward(RewardType.Ruby, new(30))]);
        Assert.Equal(["30"], Counts());
        Assert.False(game.Sees("Mailbox"));
    }

    [Fact]
    public void A_skipped_advertisement_earns_nothing_but_rests_the_button_like_a_completed_one()
    {
        var button = Show(new ADsButton("Watch", "test").Wide(300));
        int earned = 0;
        button.OnCompletedADsEvent.Listen(button, () => earned++);
        game.FrameSeconds = 0.5;

        game.Press("Watch");
        game.Press("Skip, no reward");
        Assert.Equal((0, true, false), (earned, game.Sees("20:00"), game.CanPress("Watch")));

        // Resumed with 900.5 s left, it shows whole seconds.
        button.Active = false;
        // The rest of 20 minutes, 1200 s, goes on while the button is inactive.
        game.Wait(299.5);
        button.Active = true;
        Assert.True(game.Sees("15:00"));

        game.Wait(901);
        game.Press("Watch");
        // This advertisement runs to its end, so it pays once and the rest starts over.
        game.UntilSees("20:00");
        Assert.Equal(1, earned);
    }
}
