/*
 * Builds the tab for the selected pet and puts the pet's figure on the stand. The constructor
 * leaves the labels empty and creates both the equip and the unequip button; UpdateDataUI later
 * fills in the texts and decides which button shows. ShowFigure is called on each of those
 * redraws, so it reuses the standing figure where it can.
 */
namespace Embertrail.Game;

public sealed partial class PetUpgradePanel
{
    readonly Image background;
    readonly Diorama stand;
    readonly Stars stars;
    readonly Label itemNameTxt, itemQualityTxt, levelTxt, descriptionTxt, levelUpByAmountCostTxt;
    readonly Button equipBtn, UnequipBtn, levelUpByAmountBtn;
    readonly ValueButtonMN levelUpBySoulBtn;
    readonly Pool<InformationTxt> AttributeTxts, EuipEffectTxts;

    public PetUpgradePanel()
    {
        const float tall = Theme.TwoLineButtonHeight;
        // Kept in locals because the layout places these two columns and the pools further down
        // fill them with rows.
        Column own = Kit.Column().Gapped(6), effects = Kit.Column().Gapped(6);
        Add(Kit.Column(
            Kit.Row(
                background = Kit.Cell(Color.White,
                    stand = new Diorama(2.6f) { Origin = new(0.5f, 0.76f) },
                    stars = new Stars(36).Aligned(y: Align.End).Spaced(0, 12)).Sized(216),
                Kit.Column(
                    itemNameTxt = Kit.Heading().Left(),
                    Kit.Row(itemQualityTxt = Kit.Text("", 28).Left().Grow(), levelTxt = Kit.Text("", 34)),
                    descriptionTxt = Kit.Paragraph("", 26).Colored(Theme.Quiet).Grow()).Gapped(2).Grow()).Tall(216),
            Kit.Scroll(Kit.Column(
                own,
                Kit.Quiet("While equipped, your hunter gains", Theme.Small),
                effects).Gapped(6)).Grow(),
            Kit.Row(
                levelUpBySoulBtn = new ValueButtonMN("Level up").Grow(),
                levelUpByAmountBtn = Kit.Button(Tone.Info, Kit.Column(Align.Centre,
                    Kit.Text("Use copies"),
                    levelUpByAmountCostTxt = Kit.Text("", 32).Tall(42)).Gapped(0)).Tall(tall).Grow(),
                equipBtn = Kit.Button("Equip", Tone.Gold).Tall(tall).Grow(),
                UnequipBtn = Kit.Button("Unequip", Tone.Danger).Tall(tall).Grow()).Gapped(10)).Gapped(14));

        AttributeTxts = new(own, () => new());
        EuipEffectTxts = new(effects, () => new());
        levelUpBySoulBtn.Clicked += OnLevelUpBySoul;
        levelUpByAmountBtn.Clicked += OnLevelUpByAmount;
        equipBtn.Clicked += Equip;
        UnequipBtn.Clicked += Unequip;
    }

    void ShowFigure(Art model, bool isLocked)
    {
        // The tint is set before the early return because a locked pet can become owned while its
        // model stays the same; set after it, the figure would stay black.
        stand.Tint = isLocked ? Color.Black : Color.White;
        // A level-up or an equip redraws the tab with the same model, and the figure is then kept.
        // An empty stand, as on the first call, doesn't match the pattern and gets a new one.
        if (stand.Children is [Rig shown] && shown.Figure == model) return;
        stand.DestroyChildren();
        var figure = stand.Add(new Rig(model));
        // Moves the figure sideways so that the middle of its bounds lies at zero: a centre at 12
        // puts it at -12.
        figure.At(-figure.Bounds.Centre.X, 0);
    }
}
