/*
 * Shows the current tutorial's name and icon with a prompt that depends on whether its steps are
 * done. Init fills the card for a tutorial, while SetDone alone switches the one on show to its
 * reward state.
 */
namespace Embertrail.Game;

/// <summary>The HUD's card that names the current tutorial, and flashes while its rewards wait.</summary>
public sealed class TutorialReminder : Button
{
    const double FlashSeconds = 0.8;

    readonly Image bg, icon, highlight;
    readonly Label questTitle, questDescription;

    public TutorialReminder() => this.Named("Tutorial").Hidden().Sized(460, 132).Anchored(Anchor.BottomLeft, 24, 24)
        .Holding(
            bg = new Image("ui/panel"),
            highlight = new Image("ui/selection") { Color = Theme.Gold }.Spaced(-7, -7),
            Kit.Row(
                icon = Kit.Icon(default, 88),
                Kit.Column(Align.Centre,
                    questTitle = Kit.Heading("", 32).Left(),
                    questDescription = Kit.Quiet().Left()).Gapped(2).Grow()).Gapped(14).Padded(20, 8, 20, 14));

    public bool isDoneTutorial { get; private set; }

    public void Init(Tutorial tutorial, bool isDone)
    {
        questTitle.Text = tutorial.tutorialName;
        icon.Art = tutorial.icon;
        SetDone(isDone);
    }

    public void SetDone(bool isDone)
    {
        // Set before the calls to Flash, which read it to decide whether to animate.
        isDoneTutorial = isDone;
        questDescription.Text = isDone ? "Collect your reward!" : "Press to see how";
        questDescription.Color = isDone ? Theme.Good : Theme.Quiet;
        highlight.Active = isDone;
        Flash(bg, dimmest: 0.8f);
        Flash(icon, dimmest: 0.8f);
        Flash(highlight, dimmest: 0.5f);
    }

    void Flash(Image image, float dimmest)
    {
        // SetDone can come again while a fade is running, so the old tween is stopped and the
        // opacity it left, perhaps 0.8, is put back to 1.
        image.StopTweens();
        image.Opacity = 1;
        if (isDoneTutorial) image.Tween().FadeTo(dimmest, FlashSeconds, Ease.InOutQuad).Loop(yoyo: true);
    }
}
