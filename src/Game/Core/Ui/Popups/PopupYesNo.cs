/*
 * Asks a yes-or-no question over a veil and destroys itself once it is settled. A caller adds it
 * to a canvas and calls one Show, which stores the callback that a button later runs. The
 * countdown inherited from BasePopup is the other way out, and it skips the answer callback.
 */
namespace Embertrail.Game;

/// <summary>A question, which is gone once it has been answered or its time is up.</summary>
public sealed class PopupYesNo : BasePopup
{
    Action<bool>? actionYesNo;
    Action<bool, string>? actionYesNoWithData;
    string data = "";

    public PopupYesNo()
    {
        Button yes = Kit.Button("Yes", Tone.Confirm), no = Kit.Button("No", Tone.Danger).OnKey(Key.Escape);
        Add(Kit.Veil(new Image("ui/window",
                Kit.Column(txtTitle, txtContent, txtCountTime, Kit.Row(no.Grow(), yes.Grow())))
            .Padded(38, 44).Wide(820).Aligned(y: Align.Centre)
            .With(PopupStartAnim.Linear(new Vec(0, -60), seconds: 0.2f))));
        yes.Clicked += () =>
        {
            // Chosen at the click, because Show sets the callbacks only after this constructor has
            // run.
            if (actionYesNoWithData is null) OnYes();
            else OnYesWithData();
        };
        no.Clicked += OnNo;
        isDestroy = true;
    }

    public void Show(string content, Action<bool> onAnswer)
    {
        Show(content);
        actionYesNo = onAnswer;
    }

    /// <summary>
    /// When time runs out only onTimeUp is called, never onAnswer.
    /// </summary>
    public void Show(string content, Action<bool> onAnswer, int seconds, Action? onTimeUp = null)
    {
        actionYesNo = onAnswer;
        Show(content, seconds, isShowTimer: true, onTimeUp);
    }

    /// <summary>Hands the data back with a yes; a no tells nobody.</summary>
    public void Show(string content, Action<bool, string> onAnswerWithData, int seconds, string data)
    {
        (actionYesNoWithData, this.data) = (onAnswerWithData, data);
        Show(content, seconds, isShowTimer: true, actionTimeUp: null);
    }

    public void OnYes() => Answer(true);

    public void OnNo() => Answer(false);

    public void OnYesWithData()
    {
        actionYesNoWithData?.Invoke(true, data);
        Destroy();
    }

    void Answer(bool yes)
    {
        // The callback runs while the popup still exists, the reverse of the countdown's order.
        actionYesNo?.Invoke(yes);
        Destroy();
    }
}
