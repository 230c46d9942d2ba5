namespace Embertrail.Game;

/// <summary>A popup with a text, which may count down to its own end.</summary>
public abstract class BasePopup : Widget
{
    const double Tick = 0.1;

    protected readonly Label txtContent = Kit.Text("", Theme.Large).Wrapped();
    protected readonly Label txtTitle = Kit.Heading("", Theme.Heading).Hidden();
    protected readonly Label txtCountTime = Kit.Heading("", 72).Hidden();

    Routine? countdown;

    public string Content => txtContent.Text;

    protected bool IsCounting => countdown is { IsRunning: true };

    /// <summary>Whether the end of the countdown destroys it, rather than hides it.</summary>
    protected bool isDestroy { get; init; }

    public void Show(string content) => txtContent.Text = content;

    public void Show(string content, string title)
    {
        Show(content);
        (txtTitle.Text, txtTitle.Active) = (title, true);
    }

    public virtual void Show(string content, int seconds, bool isShowTimer, Action? actionTimeUp)
    {
        Show(content);
        txtCountTime.Active = isShowTimer;
        countdown?.Stop();
        countdown = Run(CountDown(seconds, actionTimeUp));
    }

    public void Close() => Active = false;

    IEnumerable<Wait> CountDown(int seconds, Action? actionTimeUp)
    {
        double end = Clock.Seconds + seconds;
        for (double remaining = seconds; remaining > 0; remaining = end - Clock.Seconds)
        {
            txtCountTime.Text = $"{(int)remaining}";
            yield return Wait.Seconds(Tick);
        }

        // Gone before the callback runs, which may well show this popup again.
        if (isDestroy) Destroy();
        else Close();
        actionTimeUp?.Invoke();
    }
}
