/*
 * Builds the hidden banner and the hidden full-screen card once, and refills the card for each
 * showing. Present sets the texts, the figure and an empty bar, then raises the screen; the
 * countdown run on that screen moves the bar and the clock text.
 */
namespace Embertrail.Game;

public sealed partial class HouseAds
{
    readonly Widget screen, banner;
    readonly Diorama stand;
    readonly Label titleTxt, bodyTxt, timeTxt, bannerTxt;
    readonly Slider progress;

    public HouseAds() : base(Layer.Advert)
    {
        var skipBtn = Kit.Button("Skip, no reward").OnKey(Key.Escape);
        this.Holding(
            banner = Kit.Panel(bannerTxt = Kit.Text()).Hidden(),
            screen = Kit.Stack(
                new Image("backdrops/title") { Fit = Fit.Cover, Color = Theme.Dusk },
                Kit.Row(
                    Kit.Stack(
                        new Image("fx/rays") { Color = Theme.Gold.Faded(0.4f) }.With(new Rotate(-360, timeRote: 30)),
                        stand = new Diorama(8) { Origin = new(0.5f, 0.8f) }).Wide(800),
                    Kit.Column(Align.Centre,
                        new Image("logo").Tall(220),
                        titleTxt = Kit.Heading("", 72),
                        bodyTxt = Kit.Text("", Theme.Large).Wrapped()).Gapped(28).Grow()).Sized(1640, 800),
                progress = Kit.Bar(out timeTxt, Tone.Gold, height: 52).Wide(900).Anchored(Anchor.Bottom, 0, 60),
                skipBtn.Anchored(Anchor.TopRight, 40, 36)).Blocking().Hidden());
        timeTxt.Size = Theme.Body;
        skipBtn.Clicked += () => End(AdOutcome.Skipped);
    }

    void Present(HouseCard card)
    {
        (titleTxt.Text, bodyTxt.Text, progress.Value) = (card.title, card.text, 0);
        // Ending an advertisement only hides the screen, so the last card's figure is still
        // standing here.
        stand.DestroyChildren();
        var figure = stand.Add(new Rig(card.figure));
        // Fits the larger half-extent to 2.7: a figure of 0.9 by 1.35 is scaled by 2, to 1.8 by
        // 2.7.
        figure.Scaled(2.7 / Math.Max(figure.Bounds.Half.X, figure.Bounds.Half.Y));
        screen.Active = true;
    }
}
