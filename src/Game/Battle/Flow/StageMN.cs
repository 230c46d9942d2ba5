namespace Embertrail.Game;

/// <summary>The highest stage reached, which the server keeps, and the one being played.</summary>
public sealed class StageMN : Singleton<StageMN>
{
    public static readonly Broadcast<Stage> OnChangeStage = new(), OnInitStageEvent = new();

    static readonly WorldLocal<Stage> Highest = new(() => new()), Current = new(() => new());

    readonly StagePanel panel;
    bool awaitsNextStage;

    public StageMN() => panel = Add(new StagePanel());

    public static Stage highestStage => Highest.Value;

    public static Stage currStage => Current.Value;

    public bool IsLoaded { get; private set; }

    /// <summary>Moves on after a won boss battle. Only the server can open a new stage.</summary>
    public static void UpdateStage()
    {
        Loading.ShowLoading();
        Instance.awaitsNextStage = currStage.IsTheSame(highestStage);
        if (Instance.awaitsNextStage) ClientSC.Submit(Function.UpdateStage);
        else OnChangeStage.Raise(++Current.Value);
    }

    public IEnumerable<Wait> LoadData() => ClientSC.Fetch(() => IsLoaded, Function.LoadStage);

    public void ChangeStage(Stage data)
    {
        Current.Value = data;
        panel.Back();
        OnChangeStage.Raise(data);
    }

    public void ShowStagePanel() => panel.ShowPanel(currStage);

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.LoadStage, OnLoadStage);
        ClientSC.On(this, Function.UpdateStage, OnUpdateStage);
        ClientSC.On(this, Function.connect, OnLinkMended);
    }

    // No enemy comes until a victory is answered. Reporting it again could open two stages, so the server is asked.
    void OnLinkMended(JsonNode? _)
    {
        if (awaitsNextStage) ClientSC.Submit(Function.LoadStage);
    }

    static bool IsUsable(Function func, JsonNode? reply)
    {
        bool exists = new Stage(reply).Exists;
        if (!exists) ClientSC.LogMalformed(func);
        return exists;
    }

    void OnLoadStage(JsonNode? reply)
    {
        if (!IsUsable(Function.LoadStage, reply)) return;
        Highest.Value = new Stage(reply);
        Current.Value = new Stage(highestStage);
        IsLoaded = true;
        OnInitStageEvent.Raise(highestStage);
        if (awaitsNextStage) OnUpdateStage(reply);
    }

    void OnUpdateStage(JsonNode? reply)
    {
        if (!IsUsable(Function.UpdateStage, reply)) return;
        awaitsNextStage = false;
        highestStage.UpdateData(reply);
        currStage.UpdateData(reply);
        Loading.HideLoading();
        OnChangeStage.Raise(highestStage);
    }
}
