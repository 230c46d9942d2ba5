/*
 * Builds the result window, with the league, score and stones won on the left, the duel's report
 * on the right, and the tickets and exits below. It is made once and stays inactive until Init in
 * the other half fills it. Unveil then colours it for a win or a loss and fades it in, while
 * OnFrame keeps the rays turning.
 */
namespace Embertrail.Game;

public sealed partial class PanelBattleResult
{
    readonly Image ribbon, rays, leageIm;
    readonly Label statusTxt, timePlayTxt, scoreTxt, OPNameTxt, OPBattlePowerTxt, attackDmgTxt, dmgReceivedTxt;
    readonly Label stoneValueTxt;
    readonly Button nextGameBtn, exitBtn;
    readonly TicketCounter tickets = new();
    readonly AutoPlayPanel autoPlayPanel = new();

    public PanelBattleResult()
    {
        var stone = GameData.GetIconCurrency(DynamicCurrency.EnchancementStone);
        var winnings = Kit.Well(Kit.Column(
            Kit.Stack(rays = new Image("fx/rays").Sized(300), leageIm = Kit.Icon(default, 170)).Tall(210),
            scoreTxt = Kit.Text("", Theme.Heading),
            Kit.Row(Align.Centre, Kit.Icon(stone, 64), stoneValueTxt = Kit.Text("", Theme.Large)).Gapped(8)).Gapped(6));

        var report = Kit.Column(
            Align.Centre,
            Kit.Stat("icons/hud/arena", "Opponent", out OPNameTxt),
            Kit.Stat("icons/stat/power", "Opponent's power", out OPBattlePowerTxt),
            Kit.Stat("icons/stat/atk", "Damage dealt", out attackDmgTxt),
            Kit.Stat("icons/stat/hp", "Damage taken", out dmgReceivedTxt),
            Kit.Stat("icons/stat/time", "Seconds", out timePlayTxt));

        Active = false;
        // The auto-play countdown is held by the window's frame, so it fades in with it.
        Add(Kit.Veil(Kit.Frame(
            ribbon = Kit.Ribbon(out statusTxt),
            Kit.Row(winnings.Wide(380).Clipped(), report.Grow()).Gapped(24),
            Kit.Row(
                tickets.Wide(380).Spaced(0, 0, 6, 0),
                exitBtn = Kit.Button("Exit").OnKey(Key.Escape).Grow(),
                nextGameBtn = Kit.Button("Next match", Tone.Gold).Grow()))
            .Holding(autoPlayPanel.Anchored(Anchor.Bottom).At(0, -140))
            .Wide(1140).Aligned(y: Align.Centre)));
    }

    /// <summary>
    /// Scaled by the time passed, so the rays turn equally fast at any frame rate: 0.5 seconds take
    /// 7 off the rotation.
    /// </summary>
    protected override void OnFrame(float seconds) => rays.Rotation -= 14 * seconds;

    void Unveil(bool isWin)
    {
        ribbon.Art = isWin ? "ui/ribbon" : "arena/ribbon-grey";
        rays.Color = isWin ? Theme.Gold : Theme.Dusk.Faded(0.5f);
        scoreTxt.Color = isWin ? Theme.Good : Theme.Bad;

        // The loser falls and the winner cheers before the window covers them.
        Opacity = 0;
        // The panel is already active while transparent, and is fully visible one second after
        // Init. Only the sight of it is delayed: Init sends the result meanwhile.
        this.Tween().Pause(0.8).FadeTo(1, seconds: 0.2);
    }
}
