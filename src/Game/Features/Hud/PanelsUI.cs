/*
 * Creates the feature windows on one canvas and offers the Show methods that the HUD's buttons
 * call. It also keeps a table of windows with the kinds of data they show. When LinkMender reports
 * a mended link, ShowAgain walks that table and reopens the open windows whose data was loaded
 * again.
 */
namespace Embertrail.Game;

/// <summary>Holds the windows that the HUD opens, and knows how each is opened.</summary>
public sealed class PanelsUI : Canvas
{
    readonly InventoryPanel inventoryPanel;
    readonly DrawItemMN drawItemPanel;
    readonly BagPanel bagPanel;
    readonly WeaponChestPanel weaponCheckPanel;
    readonly QuestMNPanel questPanel;
    readonly PanelLoginReward loginRewardPanel;
    readonly HunterPanel hunterPanel;
    readonly PetPanel petPanel;
    readonly MiniGamePanel miniGamePanel;
    readonly StorePanel storePanel;
    readonly ArenaPanel arenaPanel;
    readonly BreakRankPanel breakRankPanel;
    readonly ChatPanel chatPanel;
    readonly ProfilePanel profilePanel;
    readonly SettingPanel settingPanel;
    readonly BuffPanel buffPanel;
    /// <summary>
    /// One entry per window to reopen: the window, the flags of the data it shows, and the action
    /// that opens it.
    /// </summary>
    readonly (Node Window, Holdings Shows, Action Open)[] afresh;

    public PanelsUI(MailboxButton mailboxButton) : base(Layer.Windows)
    {
        inventoryPanel = Add(new InventoryPanel());
        drawItemPanel = Add(new DrawItemMN());
        bagPanel = Add(new BagPanel());
        weaponCheckPanel = Add(new WeaponChestPanel());
        questPanel = Add(new QuestMNPanel());
        loginRewardPanel = Add(new PanelLoginReward());
        hunterPanel = Add(new HunterPanel());
        petPanel = Add(new PetPanel());
        miniGamePanel = Add(new MiniGamePanel());
        storePanel = Add(new StorePanel());
        arenaPanel = Add(new ArenaPanel());
        breakRankPanel = Add(new BreakRankPanel());
        chatPanel = Add(new ChatPanel());
        profilePanel = Add(new ProfilePanel());
        settingPanel = Add(new SettingPanel());
        buffPanel = Add(new BuffPanel());

        // Last, because other windows' reward popups open it over themselves.
        MailboxPanel = Add(new MailboxPanel(mailboxButton));

        // Filled only after the windows are made, because the entries hold the windows themselves
        // and method groups bound to them. The hunter entry sets Active directly, so a reopening
        // does not ask for the Level tab as ShowHunterPanel does. A new window that shows server
        // data needs an entry here to be refreshed after a mended link.
        afresh =
        [
            (hunterPanel, Holdings.Record | Holdings.Looks, () => hunterPanel.Active = true),
            (inventoryPanel, Holdings.Record | Holdings.Equipment, inventoryPanel.ShowPopup),
            (drawItemPanel, Holdings.Record, ShowDrawItemPanel),
            (buffPanel, Holdings.Record, ShowBuffPanel),
            (questPanel, Holdings.Quests, questPanel.ShowPopup),
            (bagPanel, Holdings.Drops, bagPanel.ShowPopup),
            (weaponCheckPanel, Holdings.Drops, weaponCheckPanel.ShowPopup),
            (MailboxPanel, Holdings.Mail, ShowMailboxPanel),
            (profilePanel, Holdings.Profile, ShowProfilePanel),
            (loginRewardPanel, Holdings.Profile, ShowLoginRewardPanel),
            (arenaPanel, Holdings.Tickets, ShowArenaPanel),
        ];
    }

    public MailboxPanel MailboxPanel { get; }

    public void ShowInventoryPanel()
    {
        // The overlay goes up before the popup is asked to open. Nothing in this class takes it
        // down again.
        Loading.ShowLoading();
        inventoryPanel.ShowPopup();
    }

    public void ShowDrawItemPanel() => drawItemPanel.Active = true;

    public void ShowBagPanel()
    {
        // Clears the HUD's buttons before the bag opens. This class does not bring them back, so
        // that is left to whatever closes the window.
        MainUIPanel.Instance.ShowButtons(false);
        bagPanel.ShowPopup();
    }

    public void ShowWeaponCheckPanel()
    {
        MainUIPanel.Instance.ShowButtons(false);
        weaponCheckPanel.ShowPopup();
    }

    public void ShowQuestPanel() => questPanel.ShowPopup();

    public void ShowLoginRewardPanel() => loginRewardPanel.Show();

    public void ShowHunterPanel()
    {
        Loading.ShowLoading();
        // A click on the HUD button opens the window on its Level tab, whichever tab was seen
        // last.
        hunterPanel.ShowPopup(HunterPanelTab.Level);
    }

    public void ShowPetPanel() => petPanel.ShowPopup();

    public void ShowArenaPanel() => arenaPanel.ShowPanel();

    public void ShowMiniGamePanel() => miniGamePanel.Active = true;

    public void ShowStorePanel() => storePanel.Active = true;

    public void ShowBreakRankPanel() => breakRankPanel.Active = true;

    public void ShowMailboxPanel() => MailboxPanel.ShowMailboxPanel();

    public void ShowChatPanel() => chatPanel.ShowPopup();

    public void ShowProfilePanel() => profilePanel.ShowPopup();

    public void ShowSettingPanel() => settingPanel.ShowPopup();

    public void ShowBuffPanel() => buffPanel.Active = true;

    protected override void OnStart() => LinkMender.Mended.Listen(this, ShowAgain);

    // An open window that shows what a mended link loaded again is opened afresh, and shows the server's word.
    void ShowAgain(Holdings mended)
    {
        foreach (var (window, shows, open) in afresh)
        {
            // One shared flag is enough. If only Looks was mended, the hunter window (Record |
            // Looks) still matches, while the inventory (Record | Equipment) is passed over.
            if (!window.Active || (shows & mended) == 0) continue;
            // The window must go inactive first, because several open actions only set Active to
            // true. The mailbox, for one, asks the server for its records in OnEnabled, which
            // needs the change from inactive to active.
            window.Active = false;
            open();
        }
        // The pet window has no entry in the table. It is tested through a static flag of its own
        // class, and ShowPopup is called without switching the window off first.
        if (PetPanel.isActive && mended.HasFlag(Holdings.Pets)) petPanel.ShowPopup();
    }
}
