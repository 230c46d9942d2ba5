/*
 * Builds the lobby's window: the player's standing on the left, and on the right the two hunters
 * in the ring, their cards and the match controls. Everything is created here once, with empty
 * texts, and the other half of the class wires the buttons and fills the labels from the server's
 * replies. The ranking, reward and ticket popups belong to the lobby and are held beside its
 * window.
 */
namespace Embertrail.Game;

public sealed partial class ArenaPanel
{
    readonly AreaPlayerInfo mineInfo = new(Theme.Info), otherInfo = new(Theme.Bad);
    readonly TicketCounter tickets = new();
    readonly Image LeagueIcon;
    readonly Label leagueTxt, battleScoreTxt, victoryTxt, remainScheduleTxt;
    readonly Toggle autoPlayTg;
    readonly Button changeOPBtn, rankingBtn, rewardBtn, startBtn, addTicketBtn, backBtn;
    readonly RankingPanel rankingPanel = new();
    readonly RankingRewardPanel rewardPanel = new();
    readonly PanelConfirmBuyArenaTicket confirmBuyArenaTicketPanel = new();

    public ArenaPanel()
    {
        // The league's icon and the figures stay blank until the reply to LoadDataArena arrives.
        var standing = Kit.Column(
            Kit.Well(Kit.Column(
                Kit.Stack(new Image("ui/halo") { Color = Theme.Dusk }, LeagueIcon = Kit.Icon(default, 190)).Grow(),
                leagueTxt = Kit.Heading(),
                Kit.Stat("icons/hud/ranking", "Score", out battleScoreTxt),
                Kit.Stat("icons/hud/arena", "", out victoryTxt),
                Kit.Quiet("Week ends in", Theme.Small).Spaced(0, 8, 0, -6),
                Kit.Stat("icons/stat/time", "", out remainScheduleTxt)).Gapped(10)).Grow(),
            rankingBtn = Kit.Button("Ranking", Tone.Info),
            rewardBtn = Kit.Button("Rewards", Tone.Info)).Gapped(14);

        // Each stand is given a selector that picks its hunter from the previews. The right one
        // faces left, so that the two look at each other.
        var ring = new Image(
            "arena/ring",
            Kit.Row(
                new PreviewStand(previews => previews.mineHunter).Grow(),
                new PreviewStand(previews => previews.otherHunter) { FacesLeft = true }.Grow()).Spaced(10, 40, 10, 10),
            Kit.Icon("arena/versus", 190).Anchored(Anchor.Top, y: 26))
        { Fit = Fit.Stretch };

        // The change button writes the same ChangePrice that ChangeOP checks the balance against,
        // so the price shown and the price tested stay equal.
        var controls = Kit.Row(
            tickets.Wide(270),
            addTicketBtn = Kit.IconButton("Add ticket", "ui/plus", Tone.Confirm, 76),
            Kit.Row(Align.Centre, Kit.Quiet("Auto", Theme.Body), autoPlayTg = Kit.Switch("Auto-play")).Grow(),
            changeOPBtn = PricedButton("Change", Tone.Plain, GameData.GetIconCurrency(Currency.Ruby), ChangePrice),
            startBtn = PricedButton("Fight", Tone.Gold, TicketCounter.Icon, 1));

        var match = Kit.Column(ring.Grow(), Kit.Row(mineInfo.Grow(), otherInfo.Grow()), controls).Gapped(14);

        // Closed from the start: ShowPanel opens the lobby, and with that come the handlers its
        // requests rely on.
        Active = false;
        this.Holding(
            Kit.Window("Arena", width: 1720, out backBtn, Kit.Row(standing.Wide(370), match.Grow()).Grow()),
            rankingPanel,
            rewardPanel,
            confirmBuyArenaTicketPanel);
    }

    // Pressable whatever the balance: the lobby says what is missing.
    static Button PricedButton(string text, Tone tone, Art currency, float price) => Kit.Button(
        tone, Kit.Row(Align.Centre, Kit.Text(text, 34), Kit.Icon(currency, 48), Kit.Text($"{price}")).Gapped(8))
        .Wide(290);
}
