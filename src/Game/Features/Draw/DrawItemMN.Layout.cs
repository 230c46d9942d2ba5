/*
 * Builds the draw window and wires its buttons. The paid buttons, x1 and x11 for each box, go
 * through RequireDrawItem to the confirmation popup, which charges before it calls DrawItems. The
 * ad button skips that popup and calls DrawItems directly when its completion event fires. The
 * level label, bar and bar text are created here but filled by UpdateDrawExp.
 */
namespace Embertrail.Game;

public sealed partial class DrawItemMN
{
    readonly Label drawLevel = Kit.Heading("", 32).Left(), drawExpSliderTxt;
    readonly Slider drawExpSlider;
    readonly RatePopup ratePopup = new();
    readonly ConfirmDrawPopup confirmDrawPopup = new();

    public DrawItemMN()
    {
        Active = false;
        Button showChangePopupBtn;
        var adsBtn = new ADsButton($"Free x{AdDraws}", eventName: "AdsDraw");
        this.Holding(
            Kit.Window("Draw", width: 1400, out var exitBtn,
                Kit.Row(
                    Kit.Icon(GameData.GetIconCurrency(Currency.EquipmentDrawExp), 88),
                    Kit.Column(Align.Centre,
                        drawLevel,
                        drawExpSlider = Kit.Bar(out drawExpSliderTxt, Tone.Info)).Gapped(4).Grow(),
                    new CurrencyHolder(Currency.EquipmentDrawTicket),
                    new CurrencyHolder(Currency.Ruby)),
                Kit.Row(
                    Offer(BoxType.Normal, "Any piece can be inside. Takes rubies or tickets.", Theme.Info, Tone.Info),
                    Offer(BoxType.Luxury, "Far better odds of the finest pieces.", Theme.Gold, Tone.Gold)).Grow(),
                Kit.Row(
                    adsBtn.Wide(320),
                    Kit.Quiet($"{MultiDraw} boxes cost as much as {MultiDrawPrice}.", 28).Grow(),
                    showChangePopupBtn = Kit.Button("Rates").Wide(320))),
            ratePopup,
            confirmDrawPopup,
            rewardPanel);
        exitBtn.Clicked += () => Active = false;
        showChangePopupBtn.Clicked += ratePopup.ShowPopup;
        // Free boxes are Normal ones, and they still earn experience, stones and quest progress,
        // as DrawItems is not told how a box was paid for.
        adsBtn.OnCompletedADsEvent.Listen(this, () => DrawItems(AdDraws, BoxType.Normal));
    }

    public RewardPanel rewardPanel { get; } = new();

    /// <summary>
    /// The whole path is lowered, so Luxury gives icons/box/luxury; a new BoxType needs a picture
    /// under its lower-case name.
    /// </summary>
    public static Art PictureOf(BoxType type) => $"icons/box/{type}".ToLowerInvariant();

    Image Offer(BoxType type, string pitch, Color glow, Tone tone) => Kit.Well(Kit.Column(
        Kit.Heading($"{type} Box", 44).Colored(glow),
        Kit.Stack(
            new Image("ui/halo") { Color = glow.Faded(0.6f) }.Spaced(-40, -40),
            new Image(PictureOf(type))).Grow(),
        Kit.Quiet(pitch, Theme.Small),
        Kit.Row(DrawButton(1, type, Tone.Plain), DrawButton(MultiDraw, type, tone))).Gapped(12)).Padded(24).Grow();

    Button DrawButton(int amount, BoxType type, Tone tone)
    {
        // Both offers carry the same captions, so the name adds the box type to tell them apart,
        // as in "Normal x11" and "Luxury x11".
        var button = Kit.Button($"Draw x{amount}", tone).Named($"{type} x{amount}").Grow();
        button.Clicked += () => RequireDrawItem(amount, type);
        return button;
    }
}
