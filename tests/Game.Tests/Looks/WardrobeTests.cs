/*
 * Follows costumes and weapon skins through the Hunter window: trying on, buying, wearing and
 * keeping them. Open presses Hunter and the tab, then waits for the loading screen to go, as the
 * cells' states are read right after it. The tests compare up to three places that can differ: the
 * preview in the window, the hunter in battle and the account the server stores. Owned sums up a
 * page by the states of its unlocked cells.
 */
namespace Embertrail.Game.Tests;

public sealed class WardrobeTests
{
    static HunterCharacter InBattle => Hunter.Instance.character;

    /// <summary>
    /// The last value is the number of quest reports expected: buying a costume sends one for
    /// A_CollectCostume, a weapon skin sends none.
    /// </summary>
    [Theory]
    [InlineData("Costume", "Pirate", "armor", "costumes/pirate/armor#armor", 1)]
    [InlineData("Weapon skin", "Baguette", "weapon", "skins/baguette#weapon", 0)]
    public void A_look_is_paid_for_once_worn_in_battle_and_kept(
        string tab, string look, string slot, string picture, int questReports)
    {
        using var game = Open(tab, GameDriver.Rich);
        float rubies = UserData.ruby;

        game.Press(look);
        game.Press("Buy");
        game.Press("Use");
        // The look reaches the battle only some time after Use is pressed, so this waits for it
        // instead of checking at once.
        game.Until(() => InBattle.Worn(slot) == picture);

        Assert.Equal(rubies - 300, UserData.ruby);
        Assert.Equal(questReports, game.Link.Sent(Function.UpdateQuestProgress)
            .Count(report => report.GetInt(Schema.ID) == (int)QuestID.A_CollectCostume));
        Assert.False(game.Sees("Buy") || game.Sees("Use"));
        // The starting look is still owned but no longer worn, and the new one is equipped. Locked
        // looks are left out by Owned.
        Assert.Equal([ItemTgStatus.Default, ItemTgStatus.Equiped], Owned(game));

        game.Restart();
        Assert.Equal(picture, InBattle.Worn(slot).Name);
        Assert.Equal(rubies - 300, UserData.ruby);
        Open(game, tab);
        Assert.Equal([ItemTgStatus.Default, ItemTgStatus.Equiped], Owned(game));
    }

    [Theory]
    [InlineData("Costume", "Ninja", "mask", Function.LoadListCostume)]
    [InlineData("Weapon skin", "Lollipop", "weapon", Function.LoadListWeaponSkin)]
    public void Trying_on_dresses_only_the_preview_and_only_until_the_page_closes(
        string tab, string look, string slot, Function list)
    {
        // Opened without GameDriver.Rich, so Buy cannot be pressed and trying on is all that can
        // be done.
        using var game = Open(tab);
        var preview = game.Find<MineReviewHunter>();
        var own = InBattle.Worn(slot);

        game.Press(look);
        Assert.NotEqual(own, preview.Worn(slot));
        Assert.Equal(own, InBattle.Worn(slot));
        Assert.False(game.CanPress("Buy"));

        game.Press("Level");
        Assert.Equal(own, preview.Worn(slot));

        game.Press(tab);
        game.Press(look);
        Assert.NotEqual(own, preview.Worn(slot));
        // The page was opened twice, but its list may be asked for only once.
        Assert.Single(game.Link.Sent(list));
    }

    /// <summary>
    /// Each reply fails in one way: a known look with a refusing status, or an accepted one whose
    /// ID, "jester", is not known.
    /// </summary>
    [Theory]
    [InlineData(Function.BuyCostume, """{ "status": false, "ID": "viking" }""")]
    [InlineData(Function.BuyCostume, """{ "status": true, "ID": "jester" }""")]
    [InlineData(Function.UpdateCostumeID, """{ "status": false, "ID": "viking" }""")]
    [InlineData(Function.UpdateCostumeID, """{ "status": true, "ID": "jester" }""")]
    [InlineData(Function.LoadListCostume, """{ "list": ["jester"] }""")]
    public void A_refusal_or_an_unknown_look_only_ends_the_wait(Function reply, string json)
    {
        using var game = Open("Costume", GameDriver.Rich);
        game.Link.Forget();
        // The wait is put up by hand, since no button was pressed; the pushed reply alone has to
        // end it.
        Loading.ShowLoading();

        game.Push(reply, json);

        Assert.False(Loading.IsShown);
        Assert.Equal([ItemTgStatus.Equiped], Owned(game));
        Assert.Empty(game.Link.Sent(Function.UpdateCurrency));
        Assert.Empty(game.Link.Sent(Function.UpdateIsShowCostume));
    }

    [Fact]
    public void A_character_whose_window_was_closed_wears_what_was_put_on_meanwhile()
    {
        using var game = GameDriver.InGame(GameDriver.Rich);
        // Opening and closing the window first means its character already exists and was dressed
        // in the old look, which has to be brought up to date on reopening.
        foreach (string button in new[] { "Equipment", "Close" }) game.Press(button);
        Open(game, "Weapon skin");
        foreach (string button in new[] { "Baguette", "Buy", "Use", "Close", "Equipment" }) game.Press(button);

        // Searched inside the inventory, because the hunter in battle is a MineHunterCharacter
        // too.
        var character = game.Find<MineHunterCharacter>(game.Find<InventoryPanel>());
        Assert.Equal("skins/baguette#weapon", character.Worn("weapon").Name);
    }

    [Fact]
    public void Only_the_open_page_answers_the_shared_buttons()
    {
        using var game = Open("Costume", GameDriver.Rich);
        // Viking stays chosen on the page that was left, so a Buy heard by both pages would add it
        // to the stored costumes.
        foreach (string button in new[] { "Viking", "Weapon skin", "Swordfish", "Buy" }) game.Press(button);
        game.UntilSees("Use");

        Assert.Equal(["wanderer"], game.Stored(account => account.Costumes));
        Assert.Contains("swordfish", game.Stored(account => account.WeaponSkins));
    }

    [Fact]
    public void A_page_that_is_closed_while_it_loads_is_whole_when_it_opens_again()
    {
        using var game = GameDriver.InGame();
        game.Press("Hunter");
        game.Press("Costume");
        // Hidden straight after the tab was pressed, without waiting for the list. The next
        // opening must show each costume once and in table order.
        HunterPanel.Instance.HidePopup();
        Loading.HideLoading();

        Open(game, "Costume");

        Assert.Equal(GameData.Instance.costumeDataSO.costumeDataList, game.All<Costume>().Select(cell => cell.Data));
        Assert.Equal([ItemTgStatus.Equiped], Owned(game));
    }

    static GameDriver Open(string tab, Action<Server.Account>? arrange = null) => Open(GameDriver.InGame(arrange), tab);

    static GameDriver Open(GameDriver game, string tab)
    {
        game.Press("Hunter");
        game.Press(tab);
        game.Until(() => !Loading.IsShown);
        return game;
    }

    static IEnumerable<ItemTgStatus> Owned(GameDriver game) =>
        game.All<BaseTgItem>().Select(cell => cell.Status).Where(status => status != ItemTgStatus.Lock);
}
