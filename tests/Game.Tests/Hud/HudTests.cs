/*
 * Checks the main screen: its drop icons, the buttons with their windows, the player's card and
 * the store button. Every test starts a game of its own through GameDriver and looks at live
 * nodes, so none depends on another.
 */
namespace Embertrail.Game.Tests;

public class HudTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_flies_to_its_button_and_its_icon_serves_again_after_three_seconds(bool isEquipment)
    {
        using var game = GameDriver.InGame();
        var hud = MainUIPanel.Instance;
        // With replies held back, drops from the server cannot add icons to those counted here.
        game.Link.IsHeld = true;

        Drop();
        var first = game.Find<DropItemPrefab>();
        game.Wait(2.9);
        Drop();
        // At 2.9 seconds the first icon is still in use, so the second drop needs one of its own.
        Assert.Equal(2, game.All<DropItemPrefab>().Count());
        Assert.True((isEquipment ? hud.WeaponChestBtn : hud.BagBtn).WindowRect.Contains(first.WindowRect.Centre));

        // This brings the first icon to 3.1 seconds, past its three, so it is free and the third
        // drop takes it again.
        game.Wait(0.2);
        Assert.False(first.Active);
        Drop();
        Assert.True(first.Active);

        void Drop() => hud.SpawnAndDisplayItem("icons/item/pet", Hunter.Instance.WorldPosition, isEquipment);
    }

    [Fact]
    public void Every_button_opens_its_window_which_the_server_answers_and_which_closes_again()
    {
        using var game = GameDriver.InGame();
        // Clears what the login received, so that the check for toasts at the end covers the
        // visits alone.
        game.Link.Forget();
        Visit<ProfilePanel>("Profile");
        Visit<StagePanel>("Stages");
        Visit<MailboxPanel>("Mail");
        Visit<PanelLoginReward>("Daily");
        Visit<QuestMNPanel>("Quests");
        Visit<ChatPanel>("Chat");
        Visit<ArenaPanel>("Arena");
        Visit<MiniGamePanel>("Games");
        Visit<BreakRankPanel>("Ranking");
        Visit<BuffPanel>("Buffs");
        Visit<HunterPanel>("Hunter");
        Visit<InventoryPanel>("Equipment");
        Visit<DrawItemMN>("Draw");
        Visit<PetPanel>("Pets");
        Visit<BagPanel>("Bag");
        Visit<WeaponChestPanel>("Chest");
        Visit<StorePanel>("Store");
        Visit<SettingPanel>("Settings");
        Assert.Empty(game.Link.Received(Function.ToastMess));

        void Visit<T>(string button) where T : Node
        {
            game.Press(button);
            game.Until(() => !Loading.IsShown);
            // "Close" is looked for inside the expected panel, so a button that opened the wrong
            // window fails here.
            game.Press("Close", game.Find<T>());
            Assert.True(game.CanPress(button));
        }
    }

    [Fact]
    public void The_card_shows_name_and_power_even_when_the_badge_is_unknown()
    {
        using var game = GameDriver.InGame(account => account.BadgeIcon = "lost");

        Assert.Equal(
            [game.Nickname, $"{Hunter.Instance.BattlePower}"],
            game.All<Label>(game.Find<UserInfo>()).Select(label => label.Text));
        // The unknown badge leaves the first image without art while the second keeps its own, and
        // the card's texts are unharmed.
        Assert.Equal([true, false], game.All<Image>(game.Find<BadgePortrait>()).Select(image => image.Art.IsNone));
    }

    [Fact]
    public void The_store_button_starts_hidden_and_returns_with_the_other_buttons()
    {
        using var game = GameDriver.InGame();
        Assert.False(game.Sees("Store"));

        // An open window hides the other buttons. Closing it shows them again, and now the store
        // button too.
        game.Press("Bag");
        Assert.False(game.Sees("Hunter") || game.Sees("Mail"));

        game.Press("Close");
        Assert.True(game.CanPress("Hunter") && game.CanPress("Store"));
    }
}
