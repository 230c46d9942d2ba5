namespace Embertrail.Game;

/// <summary>A message in the middle of the screen, for a time or until the player dismisses it.</summary>
public sealed class NoticePopup : BasePopup
{
    const int DefaultSeconds = 2;

    readonly Button dismiss;

    public NoticePopup()
    {
        Add(Kit.Panel(Kit.Column(
                txtTitle,
                txtContent,
                txtCountTime,
                dismiss = Kit.Button("OK", Tone.Gold).Wide(260).OnKey(Key.Escape)))
            .Padded(48, 34, 48, 40).Wide(820).Aligned(y: Align.Centre).With(PopupStartAnim.ZoomOut(1.2, seconds: 0.2f)));
        dismiss.Clicked += Close;
        Active = false;
    }

    /// <summary>Whether it shows a message that waits for the player.</summary>
    public bool IsStanding => Active && dismiss.Active;

    public void ShowUntilClosed(string content)
    {
        Open(standing: true);
        txtCountTime.Active = false;
        Show(content);
    }

    public void Show(string content, Action? actionTimeUp) =>
        Show(content, DefaultSeconds, isShowTimer: false, actionTimeUp);

    public override void Show(string content, int seconds, bool isShowTimer, Action? actionTimeUp)
    {
        Open(standing: false);
        base.Show(content, seconds, isShowTimer, actionTimeUp);
        this.Tween().MoveTo(new Vec(0, 100), seconds, Ease.OutCirc);
    }

    void Open(bool standing)
    {
        BringToFront();
        this.StopTweens();
        (Position, dismiss.Active, Active) = (Vec.Zero, standing, true);
    }
}
