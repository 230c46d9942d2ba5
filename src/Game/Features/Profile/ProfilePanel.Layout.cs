/*
 * Builds the profile window: the player's card and the nickname button on one side, the tabs and
 * their pages on the other. The statistics have a page of their own, while badges, frames and
 * flags take turns in one scrolling grid filled from a pool of cells. The window starts closed,
 * and its texts stay empty until the other half of the class writes the loaded profile into them.
 */
namespace Embertrail.Game;

public sealed partial class ProfilePanel
{
    readonly Button exitBtn, changNicknameBtn = Kit.Button("Change nickname", Tone.Info);
    readonly Label nickNameTxt = Kit.Text("", 46), battlePowerTxt = Kit.Heading();
    /// <summary>
    /// These tabs are made without a page, since three of them share iconPanel. TurnTo switches the
    /// pages instead.
    /// </summary>
    readonly ToggleItem inforTg = Kit.Tab("Information"), badgeTg = Kit.Tab("Badge");
    readonly ToggleItem frameTg = Kit.Tab("Frame"), regionTg = Kit.Tab("Country");
    readonly BadgePortrait portrait = new(340);
    readonly Image regionImg = new Image().Sized(96, 66);
    readonly InformationTxt stageTxt = new(), playTimeTxt = new(), daysLoggedInTxt = new(), defeatedEnemiesTxt = new();
    readonly NameChangePanel nameChangePanel = new();
    readonly Widget inforPanel;
    readonly ScrollList iconPanel;
    readonly Pool<IconContainer> iconList;

    public ProfilePanel()
    {
        Active = false;
        // Every cell the pool makes joins this one group, whichever page it is showing at the
        // time.
        var picked = new ToggleGroup();
        // Hidden at first to match curTab, which starts on the statistics.
        iconPanel = Kit.ScrollGrid(new(216, 204), out var iconHolder).Hidden();
        // The factory runs when the pool needs a new cell. Cells are then filled again for other
        // pages, so nothing that belongs to one page may be fixed here.
        iconList = new(iconHolder, () => new(picked));
        inforPanel = Kit.Well(Kit.Column(
            Statistic("icons/hud/map", stageTxt),
            Statistic("icons/stat/time", playTimeTxt),
            Statistic("icons/hud/daily", daysLoggedInTxt),
            Statistic("icons/quest/defeat-monsters", defeatedEnemiesTxt),
            Kit.Quiet("Play time is counted in minutes.", Theme.Small)).Gapped(12));

        Add(Kit.Window("Profile", width: 1600, out exitBtn, Kit.Row(
            Kit.Column(PlayerCard().Grow(), changNicknameBtn).Wide(540),
            Kit.Column(Kit.Tabs(inforTg, badgeTg, frameTg, regionTg), Kit.Stack(inforPanel, iconPanel).Grow()).Grow())
            .Grow()));
        Add(nameChangePanel);
    }

    /// <summary>
    /// One card of the statistics page. The caller keeps the line, because UpdateUI writes its
    /// title and value later.
    /// </summary>
    static Image Statistic(Art icon, InformationTxt line) =>
        Kit.Card(Kit.Row(Kit.Icon(icon, 92), line.Tall(96).Grow())).Grow();

    Image PlayerCard() => Kit.Well(
        new Image("ui/halo") { Color = Theme.Dusk, Fit = Fit.Stretch },
        Kit.Column(Align.Centre,
            Kit.Stack(portrait, regionImg.Anchored(Anchor.BottomRight).At(22, 0)).Sized(340),
            nickNameTxt,
            Kit.Quiet("Battle power"),
            Kit.Pill(Kit.Row(Align.Centre, Kit.Icon("icons/stat/power", 52), battlePowerTxt).Gapped(10))
                .Sized(320, 68)).Gapped(14));
}
