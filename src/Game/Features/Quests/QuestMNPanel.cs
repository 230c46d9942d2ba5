namespace Embertrail.Game;

/// <summary>The quest window: daily quests and achievements, each with its progress and its reward.</summary>
public sealed partial class QuestMNPanel : Widget
{
    static readonly WorldLocal<QuestType> currTab = new(() => QuestType.Daily);

    readonly List<QuestItem> listQuestItem = [];

    public static int CurrIndex => (int)currTab.Value;

    public void ShowPopup() => Active = true;

    public void HidePopup() => Active = false;

    protected override void OnWake()
    {
        closedPanelBtn.Clicked += HidePopup;
        dailyTabToggle.Onchange += () => ShowTab(QuestType.Daily);
        achievementTabToggle.Onchange += () => ShowTab(QuestType.Achievement);
        SpawnAllItems();

        // The rows are built once, so they follow the progress while the window is closed too.
        QuestManager.OnQuestUpdated.Listen(this, OnQuestUpdate);
        LinkMender.Reloaded.Listen(this, OnReloaded);
    }

    protected override void OnEnabled()
    {
        InitializeTabs();
        QuestManager.OnQuestClaimed.ListenWhileEnabled(this, OnQuestClaim);
    }

    // The list was loaded again after a lost link: the rows are built afresh from it.
    void OnReloaded(Holdings reloaded)
    {
        if (!reloaded.HasFlag(Holdings.Quests)) return;
        foreach (var row in listQuestItem) row.Destroy();
        listQuestItem.Clear();
        SpawnAllItems();
        FillterListQuest();
    }

    void SpawnAllItems()
    {
        foreach (var quest in QuestManager.Instance.listQuest)
            listQuestItem.Add(questListContent.Add(new QuestItem(quest)));
    }

    void InitializeTabs()
    {
        (currTab.Value == QuestType.Daily ? dailyTabToggle : achievementTabToggle).IsOn = true;
        ShowTab(currTab.Value);
    }

    void ShowTab(QuestType tab)
    {
        currTab.Value = tab;
        FillterListQuest();
        questList.ScrollToStart();
    }

    void FillterListQuest()
    {
        foreach (var row in listQuestItem) row.Active = row.type == currTab.Value;
    }

    void OnQuestUpdate(JsonNode quest) => RowOf(quest)?.UpdateProgress(quest);

    void OnQuestClaim(JsonNode quest)
    {
        if (RowOf(quest) is not { } row) return;
        row.OnClaimReward(quest);
        rewardPanel.ShowRewards(new CurrencyItemData(ItemType.Currency, row.oldReward, Currency.Ruby), false);
    }

    QuestItem? RowOf(JsonNode quest) => listQuestItem.Find(row => row.ID == (QuestID)quest.GetInt(Schema.ID));
}
