namespace Embertrail.Game;

/// <summary>One of a map's ten stages in the stage window.</summary>
public sealed class StageItem : Toggle
{
    readonly Image lockIcon;
    readonly Label levelTxt;
    Stage data = new();

    public StageItem() : base(Theme.ButtonArt(Tone.Plain))
    {
        OnArt = Theme.ButtonArt(Tone.Gold);
        this.Holding(
            levelTxt = Kit.Text("", 46).Spaced(0, 0, 0, 12),
            lockIcon = Kit.Icon("ui/lock", 54).Anchored(Anchor.TopRight).At(12, 14));
    }

    /// <summary>Carries its step on the map.</summary>
    public event Action<int>? OnChoose;

    public bool IsLock() => data.IsLock();

    /// <summary>The stage being played becomes the chosen one, and any other stops being it.</summary>
    public void InitData(Stage stage)
    {
        data = stage;
        bool isPlayed = stage.IsTheSame(StageMN.currStage);
        levelTxt.Text = stage.GetCurLevelTxt();
        lockIcon.Active = IsLock() && !isPlayed;
        levelTxt.Color = lockIcon.Active ? Theme.Quiet : Theme.Text;
        IsOn = isPlayed;
    }

    protected override void OnChanged(bool isOn)
    {
        base.OnChanged(isOn);
        Interactable = !isOn;
        if (isOn) OnChoose?.Invoke(data.progress);
    }
}
