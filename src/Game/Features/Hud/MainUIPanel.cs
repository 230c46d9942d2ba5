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

    /// <summary>What the drops last told of each stack: a rest told again after an opening flies nothing.</summary>
    public DropTotals DropTotals { get; } = new();

    public void ShowArenaPanel() => panels.ShowArenaPanel();

    /// <summary>The bag and the weapon chest clear the buttons away while they are open.</summary>
    public void ShowButtons(bool isShown)
    {
        foreach (var child in btnContent.Children) child.Active = isShown;
    }

    /// <summary>Flies a drop from where an enemy fell to the button behind which it now waits.</summary>
    public void SpawnAndDisplayItem(Art itemIcon, Vec worldPosition, bool isEquipment)
    {
        var drop = GetDropItem();
        drop.SetImage(itemIcon);
        drop.Position = World.Camera.ToCanvas(worldPosition);
        drop.Active = true;
        drop.ItemMove(isEquipment ? weaponChestBtn : bagBtn);
    }

    protected override void OnStart()
    {
        AddEvent();
        storeBtn.Active = false;
    }

    DropItemPrefab GetDropItem() => listPool.Free();

    void AddEvent()
    {
        hunterBtn.Clicked += panels.ShowHunterPanel;
        equimentBtn.Clicked += panels.ShowInventoryPanel;
        drawItemBtn.Clicked += panels.ShowDrawItemPanel;
        questBtn.Clicked += panels.ShowQuestPanel;
        petBtn.Clicked += panels.ShowPetPanel;
        breakRankBtn.Clicked += panels.ShowBreakRankPanel;
        mailboxBtn.Clicked += panels.ShowMailboxPanel;
        miniGameBtn.Clicked += panels.ShowMiniGamePanel;
        arenaBtn.Clicked += ShowArenaPanel;
        storeBtn.Clicked += panels.ShowStorePanel;
        chatBtn.Clicked += panels.ShowChatPanel;
        profileBtn.Clicked += panels.ShowProfilePanel;
        settingBtn.Clicked += panels.ShowSettingPanel;
        weaponChestBtn.Clicked += panels.ShowWeaponCheckPanel;
        buffBtn.Clicked += panels.ShowBuffPanel;
        bagBtn.Clicked += panels.ShowBagPanel;
        loginRewardBtn.Clicked += panels.ShowLoginRewardPanel;
        dungeonBtn.Clicked += () => GameManager.Instance.StartDugeon();
        RewardPanel.OpenMailbox.Listen(this, panels.MailboxPanel.ShowMailboxPanel);
    }
}
