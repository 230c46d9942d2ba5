namespace Embertrail.Game;

/// <summary>The mailbox window: the rewards that wait to be claimed and, on request, those that were.</summary>
public sealed partial class MailboxPanel : Singleton<MailboxPanel>
{
    // A record still reads as claimable until the server answers, and must not be rolled a second time meanwhile.
    readonly HashSet<int> claimedIds = [];

    public void ShowMailboxPanel() => Active = true;

    public void HideMailboxPanel() => Active = false;

    /// <summary>Shows a record as the server holds it after a claim.</summary>
    public void UpdateUI(MailboxItemData record)
    {
        if (rows.InUse.FirstOrDefault(row => row.MailboxItemData.id == record.id) is { } claimed) Fill(claimed, record);
        UpdateNotifyIconVisual();
    }

    protected override void OnCreated()
    {
        backButton.Clicked += HideMailboxPanel;
        backgroundButton.Clicked += HideMailboxPanel;
        viewMailReceivedToggle.Changed += ShowItem;
        getAllButton.Clicked += GetAll;
    }

    protected override void OnEnabled()
    {
        // Closing the window cuts a get-all short.
        getAllButton.Interactable = true;
        ClientSC.On(this, Function.LoadMailboxData, OnLoadMailboxData);
        ClientSC.Submit(Function.LoadMailboxData);
    }

    void OnLoadMailboxData(JsonNode? reply) => SetUpMailboxItemListWithJSON(MailboxMN.RecordsOf(reply));

    void SetUpMailboxItemListWithJSON(IEnumerable<MailboxItemData> records)
    {
        foreach (var (index, record) in records.Index())
            Fill(rows.All.ElementAtOrDefault(index) ?? rows.Grow(), record);
    }

    void Fill(MailboxItem row, MailboxItemData record)
    {
        row.SetUp(record);
        row.Active = viewMailReceivedToggle.IsOn || record.isAcquired;
    }

    void ShowItem(bool isOn)
    {
        foreach (var row in rows.All) row.Active = isOn || row.IsInteractable();
    }

    void UpdateNotifyIconVisual()
    {
        if (!rows.All.Any(row => row.IsInteractable())) mailboxButton.HideNotifyIconVisual();
    }

    bool TakeClaim(MailboxItem row) => row.IsInteractable() && claimedIds.Add(row.MailboxItemData.id);

    void ReceiveItem(MailboxItem row)
    {
        List<IRewardData> rewards = [];
        if (TakeClaim(row) && row.AddListReceiveAll(rewards)) rewardPanel.ShowRewards(rewards);
    }

    void GetAll()
    {
        getAllButton.Interactable = false;
        Run(GetAllMailBoxItem());
    }

    IEnumerable<Wait> GetAllMailBoxItem()
    {
        List<IRewardData> rewards = [];
        bool hasClaimed = false;
        for (int i = 0; i < rows.All.Count; i++)
        {
            if (!TakeClaim(rows.All[i])) continue;
            rows.All[i].AddListReceiveAll(rewards);
            hasClaimed = true;
            yield return Wait.Frame;
        }
        if (hasClaimed) rewardPanel.ShowRewards(rewards);
        getAllButton.Interactable = true;
    }
}
