/*
 * Builds a product card in one of five faces. The faces arrange the same labels, picture, reward
 * row and button, so the code that fills a card need not know which was chosen. A face may leave
 * some out: Tile places neither the title nor the description.
 */
namespace Embertrail.Game;

public sealed partial class ProductLayout
{
    readonly Label titleTxt = Kit.Heading("", 26), nameTxt = Kit.Text("", 36), descriptionTxt = Kit.Text("", 26);
    /// <summary>
    /// The gift is what shows until SetIcon finds a picture for the product.
    /// </summary>
    readonly Image iconImg = new("icons/shop/gift");
    readonly Row rewardContainerHolder = Kit.Row(Align.Centre).Gapped(8);
    readonly ValueButtonMN purcharseBtn = new() { Name = "Buy" };
    readonly Pool<RewardContainer> rewardPoolList;

    public ProductLayout(ProductLayoutType type)
    {
        // Only the matching arm runs, so the shared widgets are placed in a single face. Each arm
        // also gives the size of the reward cells that suits it, and any type not named becomes a
        // Strip.
        var (face, cellSize) = type switch
        {
            ProductLayoutType.Layout_1 => (Banner(), 112),
            ProductLayoutType.Layout_2 => (Poster(), 112),
            ProductLayoutType.Layout_3 => (Crate(), 92),
            ProductLayoutType.Layout_4 => (Tile(), 88),
            _ => (Strip(), 104),
        };
        Add(face);
        rewardPoolList = new(rewardContainerHolder, () => new RewardContainer(cellSize));
        // PurcharseEvent is read at the click, so the action can be set or replaced after the card
        // is built.
        purcharseBtn.Clicked += () => PurcharseEvent?.Invoke();
    }

    /// <summary>
    /// The rays, at 440, are larger than the card's height of 218, hence the clipped stack around
    /// them.
    /// </summary>
    Image Banner() => Plate(0xd8483e, across: 1, height: 218,
        Kit.Stack(Kit.Rays(Theme.Gold.Faded(0.7f), 440).At(-480, 0)).Clipped().Spaced(-14, -9),
        Kit.Row(iconImg.Sized(196).Spaced(8, -10), Texts().Grow(), rewardContainerHolder, purcharseBtn.Wide(210)));

    Image Poster() => Plate(0x2f8fe0, across: 3, height: 684, Kit.Column(
        Kit.Pill(titleTxt).Tall(48),
        nameTxt,
        Lit(Kit.Rays(Color.White.Faded(0.5f), 370), 240).Grow(),
        descriptionTxt,
        rewardContainerHolder,
        purcharseBtn).Gapped(12).Padded(6, 6, 6, 10));

    Image Crate() => Plate(0x249e84, across: 2, height: 335, Kit.Row(
        Kit.Column(Lit(Glow(), 190).Grow(), purcharseBtn).Gapped(0).Wide(220),
        Kit.Column(Texts().Grow(), rewardContainerHolder.Aligned(Align.Start)).Grow()).Gapped(16).Padded(2, 0, 8, 12));

    Image Tile()
    {
        // Replaces the size of 36 given to the field, for the narrowest of the cards.
        nameTxt.Size = Theme.Body;
        return Plate(0x7a5cc8, across: 4, height: 382, Kit.Column(
            nameTxt.Tall(46),
            Lit(Glow(), 190).Holding(rewardContainerHolder.Anchored(Anchor.BottomRight)).Grow(),
            purcharseBtn).Gapped(8).Padded(0, 4, 0, 8));
    }

    Image Strip() => Kit.Card(Kit.Row(
        Kit.Cell(Theme.Gold, iconImg.Spaced(14, 10, 14, 18)).Sized(144),
        Texts().Grow(),
        rewardContainerHolder,
        purcharseBtn.Wide(210)).Gapped(26)).Sized(WidthOf(across: 1), 184);

    /// <summary>
    /// One gap is added before dividing and taken off after, so a full line fills the shelf
    /// exactly. For three across, (1210 + 14) / 3 - 14 = 394, and three cards with two gaps make
    /// 1182 + 28 = 1210.
    /// </summary>
    static float WidthOf(int across) => (StorePanel.ShelfWidth + StorePanel.CardGap) / across - StorePanel.CardGap;

    static Image Plate(int rgb, int across, float height, params IEnumerable<Node> face) =>
        Kit.Cell(Color.Hex(rgb), face).Padded(20, 14, 20, 18).Sized(WidthOf(across), height);

    static Image Glow() => new Image("ui/halo") { Color = Color.White.Faded(0.6f) }.Sized(250);

    /// <summary>
    /// The light comes first so that the picture lies over it.
    /// </summary>
    Widget Lit(Image light, float iconSize) => Kit.Stack(light, iconImg.Sized(iconSize));

    Column Texts() => Kit.Column(Align.Centre, titleTxt.Left(), nameTxt.Left(), descriptionTxt.Left()).Gapped(2);
}
