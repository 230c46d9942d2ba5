/*
 * Counts down after a duel and then leaves for the next match. Init activates the widget and
 * starts the countdown, but the visible panel inside appears a second later. The countdown ends in
 * NextGame, while the stop button ends auto-play as well.
 */
namespace Embertrail.Game;

/// <summary>Counts down to the next match of auto-play, unless the player stops it.</summary>
public sealed class AutoPlayPanel : Widget
{
    const int Seconds = 3;

    readonly Widget panel;
    readonly Label timeTxt;
    readonly Button stopBtn;

    public AutoPlayPanel()
    {
        Active = false;
        Add(panel = Kit.Panel(Kit.Row(
            Kit.Text("Next match in", 34),
            timeTxt = Kit.Heading("", 60).Wide(50),
            stopBtn = Kit.Button("Stop", Tone.Danger).Wide(200))).Padded(34, 16, 20, 18).Hidden());
        stopBtn.Clicked += StopCountdown;
    }

    public void Init()
    {
        Active = true;
        Run(ShowAutoPlayPanel());
    }

    IEnumerable<Wait> ShowAutoPlayPanel()
    {
        yield return Wait.Seconds(1);
        panel.Active = true;
        // Shows 3, 2 and 1 for a second each; with the pause before it, the next match comes about
        // four seconds after Init.
        for (int curTime = Seconds; curTime > 0; curTime--)
        {
            timeTxt.Text = $"{curTime}";
            yield return Wait.Seconds(1);
        }

        timeTxt.Text = "0";
        yield return Wait.Frame;
        NextGame();
        Hide();
    }

    static void NextGame() => ArenaBattleManager.Instance.Exit(isNextGame: true);

    void StopCountdown()
    {
        // Cleared so that the next result starts no countdown and the lobby starts no duel by
        // itself.
        ArenaBattleManager.isAutoBattle = false;
        Hide();
    }

    void Hide() => (panel.Active, Active) = (false, false);
}
