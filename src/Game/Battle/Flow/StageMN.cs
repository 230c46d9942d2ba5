namespace Embertrail.Game;

/// <summary>The highest stage reached, which the server keeps, and the one being played.</summary>
public sealed class StageMN : Singleton<StageMN>
{
    public static readonly Broadcast<Stage> OnChangeStage = new(), OnInitStageEvent = new();

    static readonly WorldLocal<Stage> Highest = new(() => new()), Current = new(() => new());

    readonly StagePanel panel;

    public StageMN() => panel = Add(new StagePanel());

    public static Stage highestStage => Highest.Value;

    public static Stage currStage => Current.Value;

    public bool IsLoaded { get; private set; }

    /// <summary>Moves on after a won boss battle. Only the server can open a new stage.</summary>
    public static void UpdateStage()
    {
        Loading.ShowLoading();
        if (currStage.IsTheSame(highestStage)) ClientSC.Submit(Function.UpdateStage);
        else OnChangeStage.Raise(++Current.Value);
    }

    public IEnumerable<Wait> LoadData()
    {
        ClientSC.Submit(Function.LoadStage);
        yield return Wait.Until(() => IsLoaded);
    }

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
    }

    void OnLoadStage(JsonNode? reply)
    {
        Highest.Value = new Stage(reply);
        Current.Value = new Stage(highestStage);
        IsLoaded = true;
        OnInitStageEvent.Raise(highestStage);
    }

    void OnUpdateStage(JsonNode? reply)
    {
        highestStage.UpdateData(reply);
        currStage.UpdateData(reply);
        Loading.HideLoading();
        OnChangeStage.Raise(highestStage);
    }
}
