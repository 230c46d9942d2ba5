/*
 * Opens the hunter window on a given page, keeps its level and star header current, and manages
 * the buttons for the look pages. Those pages describe their chosen item through InitTitle and
 * OnChangeItem, and clicks on Use and Buy go out as broadcasts.
 */
namespace Embertrail.Game;

/// <summary>The hunter window: his level and star over five pages, and the buttons that the look pages share.</summary>
public sealed partial class HunterPanel : Singleton<HunterPanel>
{
    public static readonly Broadcast UseEvent = new(), BuyEvent = new();

    /// <summary>
    /// The numbers now in the header, taken from the hunter on enabling and counted up from there.
    /// </summary>
    int level, masteryLevel;

    public HunterPanelTab CurrIndex { get; private set; }

    public void ShowPopup(HunterPanelTab tab)
    {
        // Set before anything becomes active, so code that runs on activation already reads the
        // new tab.
        CurrIndex = tab;
        Active = true;
        toggles[(int)tab].IsOn = true;
    }

    public void HidePopup() => Active = false;

    /// <summary>Describes the chosen costume or weapon skin, with its price while it is not owned.</summary>
    public void InitTitle(string name, ItemTgStatus status, Attribute att, Cost cost)
    {
        skinName.Text = name;
        skinEff.Text = $"{att.detail} {att.value.ToAbsolutesValueString()}";
        // An owned item has no use for a price, so the hidden button keeps its last one.
        if (status == ItemTgStatus.Lock) buyBtn.UpdateListCost(cost);
    }

    /// <summary>
    /// Lock offers Buy, Default offers Use, and a worn item offers neither. An item still to come
    /// leaves every button off, whatever its status.
    /// </summary>
    public void OnChangeItem(ItemTgStatus status, bool isComingSoon)
    {
        TurnOffAllButton();
        if (isComingSoon) return;
        buyBtn.Active = status == ItemTgStatus.Lock;
        useBtn.Active = status == ItemTgStatus.Default;
    }

    public void TurnOffAllButton() => useBtn.Active = buyBtn.Active = costumeBtn.Active = false;

    public static void Use() => UseEvent.Raise();

    public static void Buy() => BuyEvent.Raise();

    protected override void OnCreated()
    {
        closedPanelBtn.Clicked += HidePopup;
        useBtn.Clicked += Use;
        buyBtn.Clicked += Buy;
        costumeBtn.Clicked += () => ShowPopup(HunterPanelTab.Costume);
    }

    protected override void OnEnabled()
    {
        if (Hunter.Live is not { } hunter) return;
        ShowHeader(hunter.Level, hunter.StarLevel);
        TurnOffAllButton();
        // Each event counts as one step: a header at level 12 goes to 13 without asking the hunter
        // again.
        LevelPanel.LevelUpAction.ListenWhileEnabled(this, () => ShowHeader(level + 1, masteryLevel));
        MasteryMN.StartUpAction.ListenWhileEnabled(this, () => ShowHeader(level, masteryLevel + 1));
    }

    void ShowHeader(int hunterLevel, int starLevel)
    {
        level = hunterLevel;
        masteryLevel = starLevel;
        playerLv.Text = $"LV.{level}";
        masteryLv.Text = $"{masteryLevel}";
    }
}
