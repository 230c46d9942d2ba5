namespace Embertrail.Game;

/// <summary>A message in the middle of the screen, for a time or until the player dismisses it.</summary>
public sealed class NoticePopup : BasePopup
{
    const int DefaultSeconds = 2;

    readonly Widget veil = Kit.Veil(), plate;
    readonly Button dismiss = Kit.Button("OK", Tone.Gold).Wide(260).OnKey(Key.Escape);
    bool untimed;

    public NoticePopup()
    {
        txtContent.Size = 46;
        plate = Kit.Panel(Kit.Column(txtTitle, txtContent, txtCountTime, dismiss))
            .Padded(80, 34, 80, 40).Aligned(Align.Centre, Align.Centre).Spaced(360, 0, 360, 20)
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

    void ShowPopupAnim(int seconds) => this.Tween().On(plate).MoveTo(new Vec(0, 100), seconds, Ease.OutCirc);

    void Open(bool dismissable)
    {
        BringToFront();
        this.StopTweens();
        plate.Position = Vec.Zero;
        veil.Active = dismiss.Active = dismissable;
        Active = true;
    }
}
