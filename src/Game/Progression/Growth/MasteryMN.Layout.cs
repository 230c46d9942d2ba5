/*
 * Lays out the mastery page: the star with its number, the level out of its maximum, a row of
 * pips, two before-and-after previews and the two upgrade buttons. The labels start blank, and
 * UpdateUI and the two update handlers fill them through the fields assigned here.
 */
namespace Embertrail.Game;

public sealed partial class MasteryMN
{
    readonly Label curATKTxt, nextATKTxt, curKillGoldTxt, nextKillGoldTxt, starLevelTxt, currLevelText, maxLevelText;
    readonly ValueButtonMN masteryUpBtn, levelUpBtn;
    /// <summary>
    /// A field initializer runs before the constructor body, so the pips already exist when the row
    /// takes them in. Their number follows LevelsPerStar, which the arithmetic in LitPips also
    /// relies on.
    /// </summary>
    readonly MasteryItem[] masteryItems = [.. Enumerable.Range(0, LevelsPerStar).Select(_ => new MasteryItem())];
    readonly Image star;

    public MasteryMN() => this.Gapped(12).Holding(
        Kit.Well(Kit.Column(Align.Centre,
            Kit.Stack(
                new Image("ui/halo") { Color = Theme.Gold.Faded(0.5f) }.Sized(280),
                star = Kit.Icon("ui/star-large", 240),
                starLevelTxt = Kit.Text("", 72).Wide(120).At(0, -10)).Tall(230),
            Kit.Row(Align.Centre,
                Kit.Quiet("Mastery", 34),
                currLevelText = Kit.Heading("", Theme.Heading),
                Kit.Quiet("/", 34),
                maxLevelText = Kit.Text("", Theme.Large)).Gapped(12),
            Kit.Card(Kit.Row(Align.Centre, masteryItems).Gapped(14)).Aligned(Align.Centre)).Gapped(12)).Grow(),
        Preview("icons/stat/atk", "Attack", out curATKTxt, out nextATKTxt),
        Preview("icons/currency/gold", "Kill gold bonus", out curKillGoldTxt, out nextKillGoldTxt),
        Kit.Row(
            (masteryUpBtn = new ValueButtonMN("Mastery up", Tone.Confirm)).Grow(),
            (levelUpBtn = new ValueButtonMN("Star up", Tone.Gold)).Grow()));

    /// <summary>
    /// Builds one "now, arrow, next" line and hands both value labels back through out parameters,
    /// so that the constructor can store them in readonly fields.
    /// </summary>
    static Image Preview(Art icon, string title, out Label now, out Label next) => Kit.Pill(Kit.Row(
        Kit.Icon(icon, 48),
        Kit.Quiet(title, 28).Left().Grow(),
        now = Kit.Text().Right().Wide(200),
        Kit.Icon("ui/arrow-right", 40),
        next = Kit.Text().Colored(Theme.Good).Left().Wide(160))).Tall(64);
}
