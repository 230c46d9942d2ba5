/*
 * Draws one card for each mastery and passes button presses on as broadcasts. A press runs
 * Request, which raises the event that PetMN listens to and then redraws from PetMN's levels. The
 * tests of price and pet levels are left to PetMN, so a refused purchase just draws the same
 * figures again.
 */
namespace Embertrail.Game;

/// <summary>The tab with the two bonuses that all pets share, bought with oil as the pets' levels allow.</summary>
public sealed class PetMasteryPanel : Widget
{
    public static readonly Broadcast OnATKMasteryUp = new(), OnATKSpeedMasteryUp = new();

    readonly Mastery attack = new("Pet attack", "icons/stat/atk");
    readonly Mastery attackSpeed = new("Pet attack speed", "icons/stat/attack-speed");

    public PetMasteryPanel()
    {
        Add(Kit.Well(Kit.Column(
            Kit.Row(
                Kit.Quiet("Every pet shares these.", 28).Left().Grow(),
                new DynamicCurrencyHolder(DynamicCurrency.Oil)),
            attack.Grow(),
            attackSpeed.Grow()).Gapped(12)));
        attack.UpBtn.Clicked += AttackMasteryUp;
        attackSpeed.UpBtn.Clicked += AttackSpeedMasteryUp;
    }

    public void UpdateUI()
    {
        var pets = PetMN.Instance;
        attack.Show(pets.PetATKMasteryLevel, pets.MasteryATK, pets.ATKDevilOilCost);
        attackSpeed.Show(pets.PetATKSpeedMasteryLevel, pets.MasteryATKSpeed, pets.ATKSpeedDevilOilCost);
    }

    public void AttackMasteryUp() => Request(OnATKMasteryUp);

    public void AttackSpeedMasteryUp() => Request(OnATKSpeedMasteryUp);

    /// <summary>
    /// Pet levels gained on the level-up tab change the total shown here, so the figures are read
    /// afresh when the tab is enabled.
    /// </summary>
    protected override void OnEnabled() => UpdateUI();

    void Request(Broadcast masteryUp)
    {
        // The redraw must follow the raise, or the cards would show the level from before the
        // purchase.
        masteryUp.Raise();
        UpdateUI();
    }

    sealed class Mastery : Widget
    {
        readonly Label levelTxt, currentTxt, nextLvTxt, totalLevelAllPet;
        readonly Slider progress;

        public Mastery(string title, Art icon) => Add(Kit.Card(Kit.Column(Align.Centre,
            Kit.Row(Kit.Icon(icon, 64), Kit.Heading(title, 34).Left().Grow(), levelTxt = Kit.Text("", 34)).Gapped(12),
            Kit.Row(
                Kit.Pill(Kit.Row(Align.Centre,
                    currentTxt = Kit.Text("", 34),
                    Kit.Icon("ui/arrow-right", 38),
                    nextLvTxt = Kit.Text("", 34).Colored(Theme.Good))).Tall(80).Grow(),
                UpBtn = new ValueButtonMN("Upgrade").Wide(230).Named(title)),
            progress = Kit.Bar(out totalLevelAllPet, Tone.Info, height: 40)).Gapped(12)));

        public ValueButtonMN UpBtn { get; }

        /// <summary>
        /// The bonus comes as a function because two values are needed, the one at this level and
        /// the one at the next. The caller passes the method that belongs to the same mastery as
        /// the level and the cost.
        /// </summary>
        public void Show(int level, Func<int, DynamicUnit> bonusAt, DynamicCost cost)
        {
            int total = PetMN.Instance.TotalLevelAllPet(), needed = PetMN.PetLevelsPerMastery * level;
            levelTxt.Text = $"Lv.{level}";
            currentTxt.Text = $"{bonusAt(level)}";
            nextLvTxt.Text = $"{bonusAt(level + 1)}";
            totalLevelAllPet.Text = $"Pet Level grand total {total}/{needed}";
            // At level 0 nothing is needed, and the first branch fills the bar without dividing by
            // zero. At level 4 with 12 pet levels, the bar stands at 12 / 20 = 0.6; the cast keeps
            // the division from being a whole-number one.
            progress.Value = total >= needed ? 1 : (float)total / needed;
            UpBtn.UpdateListDynamicCost(cost);
        }
    }
}
