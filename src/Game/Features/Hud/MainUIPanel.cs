namespace Embertrail.Game;

/// <summary>The HUD: a button for every feature, and the drops that fly to the bag and the chest.</summary>
public sealed partial class MainUIPanel : Singleton<MainUIPanel>
{
    public PanelsUI PanelsUI => panels;
    public Button HunterBtn => hunterBtn;
    public Button EquimentBtn => equimentBtn;
    public Button DrawItemBtn => drawItemBtn;
    public Button PetBtn => petBtn;
    public Button WeaponChestBtn => weaponChestBtn;
    public Button BagBtn => bagBtn;
    public Button ArenaBtn => arenaBtn;
    public Button BossBtn => stageInfo.BossBtn;
    public Button MiniGameBtn => miniGameBtn;
    public Button BuffBtn => buffBtn;

    public void ShowArenaPanel() => panels.ShowArenaPanel();

    /// <summary>The bag and the weapon chest clear the buttons away while they are open.</summary>
    public void ShowButtons(bool isShown)
    {
        foreach (var child in btnContent.Children) child.Active = isShown;
    }

    /// <summary>Flies a drop from where an enemy fell to the button behind which it now waits.</summary>
    public void SpawnAndDisplayItem(Art itemIcon, Vec worldPosition, bool isEquipment)
    {
        var drop = listPool.Take();
        drop.SetImage(itemIcon);
        drop.Position = World.Camera.ToCanvas(worldPosition);
        drop.ItemMove(isEquipment ? weaponChestBtn : bagBtn);
    }

    protected override void OnStart()
    {
        AddEvent();
        storeBtn.Active = false;
    }

    void AddEvent()
    {
        equimentBtn.Clicked += panels.ShowInventoryPanel;
        drawItemBtn.Clicked += panels.ShowDrawItemPanel;
        bagBtn.Clicked += panels.ShowBagPanel;
        weaponChestBtn.Clicked += panels.ShowWeaponCheckPanel;
        questBtn.Clicked += panels.ShowQuestPanel;
        loginRewardBtn.Clicked += panels.ShowLoginRewardPanel;
        hunterBtn.Clicked += panels.ShowHunterPanel;
        arenaBtn.Clicked += ShowArenaPanel;
        miniGameBtn.Clicked += panels.ShowMiniGamePanel;
        storeBtn.Clicked += panels.ShowStorePanel;
        breakRankBtn.Clicked += panels.ShowBreakRankPanel;
        petBtn.Clicked += panels.ShowPetPanel;
        mailboxBtn.Clicked += panels.ShowMailboxPanel;
        chatBtn.Clicked += panels.ShowChatPanel;
        profileBtn.Clicked += panels.ShowProfilePanel;
        settingBtn.Clicked += panels.ShowSettingPanel;
        buffBtn.Clicked += panels.ShowBuffPanel;
        dungeonBtn.Clicked += () => GameManager.Instance.StartDugeon();
        RewardPanel.OpenMailbox.Listen(this, panels.MailboxPanel.ShowMailboxPanel);
    }
}
