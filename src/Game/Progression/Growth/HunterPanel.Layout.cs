/*
 * Lays out the hunter window: the hunter and his currencies at the left, the tabs over their
 * stacked pages at the right. The costume and weapon skin pages share one wardrobe, whose name,
 * effect and buttons serve whichever of them is chosen. The click handlers are attached later, in
 * OnCreated.
 */
namespace Embertrail.Game;

public sealed partial class HunterPanel
{
    readonly Button closedPanelBtn, useBtn, costumeBtn;
    readonly ValueButtonMN buyBtn;
    readonly ToggleItem[] toggles;
    readonly Label skinName, skinEff, masteryLv, playerLv;

    public HunterPanel()
    {
        // The pages are made before the tabs because each tab is handed the widgets that belong to
        // it.
        Widget levelPage = new LevelPanel(), skillPage = new SkillPanel(), masteryPage = new MasteryMN();
        Widget costumePage = new CostumeMN(), weaponSkinPage = new WSkinMN();
        // One widget, placed over the showcase below but handed to both look tabs.
        var rubies = new CurrencyHolder(Currency.Ruby).Anchored(Anchor.TopLeft, 18, 84);
        var wardrobe = Kit.Column(
            Kit.Stack(costumePage, weaponSkinPage).Grow(),
            Kit.Row(
                Kit.Column(Align.Centre, skinName = Kit.Heading().Left(), skinEff = Kit.Quiet("", 28).Left())
                    .Gapped(0).Grow(),
                costumeBtn = Kit.Button("Costumes").Wide(340),
                useBtn = Kit.Button("Use", Tone.Confirm).Wide(340),
                buyBtn = new ValueButtonMN("Buy", Tone.Gold).Wide(340)).Tall(100));
        // The order must match HunterPanelTab, since ShowPopup uses the enum's value as the index:
        // WeaponSkin is 4 and has to find the fifth tab. A page added to one needs the same place
        // in the other.
        toggles =
        [
            Kit.Tab("Level", levelPage),
            Kit.Tab("Skill", skillPage),
            Kit.Tab("Mastery", masteryPage),
            Kit.Tab("Costume", wardrobe, rubies, costumePage),
            Kit.Tab("Weapon skin", wardrobe, rubies, weaponSkinPage),
        ];

        this.Hidden().Add(Kit.Window("Hunter", width: 1720, out closedPanelBtn, Kit.Row(
            Kit.Column(
                Kit.Showcase(7.2f, new MineReviewHunter().At(-0.2, 0)).Holding(
                    rubies,
                    playerLv = Kit.Heading("", Theme.Heading).Anchored(Anchor.TopLeft, 22, 14),
                    Kit.Row(Kit.Icon("ui/star", 56), masteryLv = Kit.Heading("", Theme.Heading))
                        .Gapped(6).Anchored(Anchor.TopRight, 22, 14)).Grow(),
                Purse(DynamicCurrency.Gold, DynamicCurrency.Soul),
                Purse(DynamicCurrency.MagicX, DynamicCurrency.Oil)).Gapped(12).Wide(520),
            Kit.Column(
                Kit.Tabs(toggles),
                Kit.Stack(levelPage, skillPage, masteryPage, wardrobe).Grow()).Grow()).Gapped(24).Grow()));
    }

    static Row Purse(params DynamicCurrency[] currencies) =>
        Kit.Row(Align.Centre, currencies.Select(currency => new DynamicCurrencyHolder(currency)));
}
