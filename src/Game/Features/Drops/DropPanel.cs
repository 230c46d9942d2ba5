namespace Embertrail.Game;

/// <summary>What the bag and the weapon chest share: the server's stacks, opened one by one or all at once.</summary>
public abstract class DropPanel<TPanel, TStack> : Singleton<TPanel>
    where TPanel : DropPanel<TPanel, TStack>
    where TStack : class
{
    readonly Function load, drop;
    readonly Func<JsonNode?, TStack> read;
    readonly Pool<DropRow<TStack>> rows;
    readonly Button getAllBtn = Kit.Button("Get all", Tone.Gold).Wide(300);
    readonly RewardPanel rewardPopup = new();

    protected DropPanel(string title, string empty, Art emblem, Function load, Function drop,
        Func<JsonNode?, TStack> read, Func<DropRow<TStack>> newRow)
    {
        (this.load, this.drop, this.read) = (load, drop, read);
        Active = false;
        this.Holding(
            Kit.Window(title, width: 1290, out var exitBtn,
                Kit.ScrollGrid(DropRow<TStack>.Size, out var content, empty, emblem).Grow(),
                Kit.Row(Align.End, getAllBtn)),
            rewardPopup);
        rows = new(content, () => Bind(newRow()));
        exitBtn.Clicked += HidePopup;
        getAllBtn.Clicked += GetAll;
    }

    public void ShowPopup() => Active = true;

    public void HidePopup()
    {
        MainUIPanel.Instance.ShowButtons(true);
        Active = false;
    }

    /// <summary>Takes in a live drop, which carries the new total of its stack.</summary>
    public void AddItem(TStack stack) =>
        (rows.InUse.FirstOrDefault(row => row.Stacks(stack)) ?? rows.Free()).InitData(stack);

    public void GetAll()
    {
        getAllBtn.Interactable = false;
        Run(OpenAllItems());
    }

    protected override void OnEnabled()
    {
        // Closing the window cuts a get-all short.
        getAllBtn.Interactable = true;

        // Until the server answers, the rows are out of date, and opening one would empty more than it pays.
        rows.HideAll();
        ClientSC.On(this, load, OnLoad);
        ClientSC.On(this, drop, push => AddItem(read(push.GetField(Schema.item))));
        ClientSC.Submit(load);
    }

    void OnLoad(JsonNode? reply) =>
        rows.Show(reply.GetList(Schema.data).Select(read), (row, stack) => row.InitData(stack));

    DropRow<TStack> Bind(DropRow<TStack> row)
    {
        row.ReceiveBtn.Clicked += () => row.ReceiveItem(rewardPopup);
        return row;
    }

    IEnumerable<Wait> OpenAllItems()
    {
        var rewards = new List<IRewardData>();
        foreach (var row in rows.All.Reverse().Where(row => row.Active))
        {
            rewards.AddRange(row.OpenItem());
            yield return Wait.Frame;
        }

        if (rewards.Count > 0) rewardPopup.ShowRewards(rewards);
        getAllBtn.Interactable = true;
    }
}
