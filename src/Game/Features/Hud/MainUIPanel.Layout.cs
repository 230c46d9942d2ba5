/*
 * Builds the HUD's widget tree and keeps the fields that the rest of the class works with. The
 * constructor adds a scene canvas with the buttons, counters and stage info, and then a PanelsUI
 * that holds the windows. It attaches no clicks; OnStart does that later, when both the buttons
 * and the windows exist. The buttons that ShowButtons hides are grouped under btnContent, so the
 * profile card, countdowns, stage info and currencies stay in view.
 */
namespace Embertrail.Game;

public sealed partial class MainUIPanel
{
    /// <summary>
    /// The store button's offset follows from these: 2 * 24 + 108 = 156 from the right, which
    /// leaves a gap of 24 beside the settings button.
    /// </summary>
    const float Edge = 24, SideButton = 108, DockButton = 132;

    readonly PanelsUI panels;
    readonly Button hunterBtn, equimentBtn, drawItemBtn, petBtn, bagBtn, weaponChestBtn;
    readonly Button mailboxBtn, loginRewardBtn, questBtn, chatBtn;
    readonly Button arenaBtn, dungeonBtn, miniGameBtn, breakRankBtn, buffBtn;
    readonly Button profileBtn, settingBtn, storeBtn;
    readonly StageInfo stageInfo;
    readonly Widget btnContent;
    readonly Pool<DropItemPrefab> listPool;

    public MainUIPanel()
    {
        // Made ahead of the tree because two owners share it: it hangs on the mail button, and
        // PanelsUI passes it to the mailbox window, which hides it.
        var mailboxDot = new MailboxButton();
        var countdowns = Kit.Row(new LethanSkillPanel(), new BuffManager()).Gapped(10).Tall(76);
        var uiCanvas = Add(new Canvas(Layer.Scene,
            profileBtn = new UserInfo().Named("Profile").Anchored(Anchor.TopLeft, Edge, Edge),
            countdowns.Anchored(Anchor.TopLeft, Edge, 156),
            stageInfo = new StageInfo().Anchored(Anchor.Top, 0, Edge),
            Kit.Row(
                new DynamicCurrencyHolder(DynamicCurrency.Gold, isShowAnim: true),
                new DynamicCurrencyHolder(DynamicCurrency.Soul, isShowAnim: true),
                new CurrencyHolder(Currency.Ruby)).Gapped(10).Anchored(Anchor.TopRight, Edge, Edge),
            btnContent = Kit.Stack(
                Kit.Column(
                    mailboxBtn = Side("Mail", "mail").Holding(mailboxDot),
                    loginRewardBtn = Side("Daily", "daily"),
                    questBtn = Side("Quests", "quests"),
                    chatBtn = Side("Chat", "chat")).Gapped(24).Anchored(Anchor.TopLeft, Edge, 262),
                Kit.Column(
                    arenaBtn = Side("Arena", "arena"),
                    dungeonBtn = Side("Dungeon", "dungeon"),
                    miniGameBtn = Side("Games", "games"),
                    breakRankBtn = Side("Ranking", "ranking"),
                    buffBtn = Side("Buffs", "buffs")).Gapped(24).Anchored(Anchor.TopRight, Edge, 130),
                Kit.Row(
                    hunterBtn = Dock("Hunter", "hunter"),
                    equimentBtn = Dock("Equipment", "equipment"),
                    drawItemBtn = Dock("Draw", "draw"),
                    petBtn = Dock("Pets", "pets"),
                    bagBtn = Dock("Bag", "bag"),
                    weaponChestBtn = Dock("Chest", "chest")).Gapped(22).Anchored(Anchor.Bottom, 0, Edge),
                settingBtn = Side("Settings", "settings").Anchored(Anchor.BottomRight, Edge, Edge),
                storeBtn = Side("Store", "store").Anchored(Anchor.BottomRight, 2 * Edge + SideButton, Edge))));
        // Drops hang on uiCanvas and not on btnContent, since ShowButtons switches btnContent's
        // children on and off, and an inactive drop counts as free.
        listPool = new(uiCanvas, () => new DropItemPrefab());
        panels = Add(new PanelsUI(mailboxDot));
    }

    static Button Side(string label, string icon) => Kit.HudButton(label, "icons/hud/" + icon, SideButton);

    static Button Dock(string label, string icon) => Kit.HudButton(label, "icons/hud/" + icon, DockButton);
}
