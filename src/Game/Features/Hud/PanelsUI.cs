namespace Embertrail.Game;

/// <summary>Holds the windows that the HUD opens, and knows how each is opened.</summary>
public sealed class PanelsUI : Canvas
{
    readonly HunterPanel hunterPanel;
    readonly SettingPanel settingPanel;

    public PanelsUI(MailboxButton mailboxButton) : base(Layer.Windows)
    {
        hunterPanel = Add(new HunterPanel());
        settingPanel = Add(new SettingPanel());

        // Last, because other windows' reward popups open it over themselves.
        MailboxPanel = Add(new MailboxPanel(mailboxButton));
    }

    public MailboxPanel MailboxPanel { get; }

    public void ShowHunterPanel()
    {
        Loading.ShowLoading();
        hunterPanel.ShowPopup(HunterPanelTab.Level);
    }

    public void ShowMailboxPanel() => MailboxPanel.ShowMailboxPanel();

    public void ShowSettingPanel() => settingPanel.ShowPopup();
}
