namespace Embertrail.Game;

/// <summary>A message in the middle of the screen, for a time or until the player dismisses it.</summary>
public sealed class NoticePopup : BasePopup
{
    const int DefaultSeconds = 2;
    const float CornerGap = 24;

    readonly Widget veil = Kit.Veil();
    readonly Image plate;
    readonly Button dismiss = Kit.Button("OK", Tone.Gold).Wide(260).OnKey(Key.Escape);
    bool untimed;

    public NoticePopup()
    {
        txtContent.Size = 46;
        txtCountTime.Size = 56;
        plate = new Image("ui/toast", Kit.Column(txtTitle, Kit.Row(txtContent.Grow(), txtCountTime.Wide(72)), dismiss))
            .Aligned(Align.Centre, Align.Centre).Spaced(360, 0, 360, 120)
            .With(PopupStartAnim.ZoomOut(1.2, seconds: 0.2f));
        this.Holding(veil, plate).Hidden();
        dismiss.Clicked += Close;
    }

    /// <summary>Whether it shows a message that has no time of its own.</summary>
    public bool IsStanding => Active && untimed;

    /// <summary>Over a countdown it ends with that: closing it early would strand whoever waits.</summary>
    public void ShowUntilClosed(string content)
    {
        Open(dismissable: !IsCounting);
        untimed = true;
        txtCountTime.Active = false;
        Show(content);
    }

    public void Show(string content, Action? actionTimeUp) =>
        Show(content, DefaultSeconds, isShowTimer: false, actionTimeUp);

    public override void Show(string content, int seconds, bool isShowTimer, Action? actionTimeUp)
    {
        Open(dismissable: false);
        untimed = false;
        ShowPopupAnim(seconds);
        base.Show(content, seconds, isShowTimer, actionTimeUp);
    }

    // A timed notice makes way for a window that is open under it, by keeping to the top left corner.
    protected override void OnLateFrame(float seconds)
    {
        if (veil.Active || World.Ui.WidgetAt(World.Ui.WindowSize / 2) is null) return;
        var room = (World.Ui.CanvasSize - plate.Frame.Size) / 2;
        plate.CanvasPosition = (CornerGap - room.X, room.Y);
    }

    void ShowPopupAnim(int seconds) => this.Tween().On(plate).MoveTo(new Vec(0, 100), seconds, Ease.OutCirc);

    void Open(bool dismissable)
    {
        BringToFront();
        this.StopTweens();
        plate.Position = Vec.Zero;
        plate.Art = dismissable ? "ui/window" : "ui/toast";
        plate.Padded(56, dismissable ? 44 : 12, 56, dismissable ? 48 : 18);
        veil.Active = dismiss.Active = dismissable;
        Active = true;
    }
}
