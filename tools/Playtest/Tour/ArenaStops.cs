/*
 * Photographs the arena by pressing its buttons as a player would, in two games. The first has
 * tickets and a weak rival, and goes from the lobby and its windows to a duel won; the rival is
 * then changed under way for a duel lost. The second game has the same account without tickets,
 * and shows the warning and the purchase. Each press relies on the screen that the one before it
 * left, so steps can't be moved singly.
 */
using Embertrail.Server;

namespace Embertrail.Playtest;

/// <summary>The lobby and its windows, a duel won on auto-play, a duel lost, and the lobby without a ticket.</summary>
sealed class ArenaStops : IStops
{
    /// <summary>
    /// Both go into Arena.Offered to choose the opponent; the tour then waits for VICTORY against
    /// the first and LOSE against the second.
    /// </summary>
    const int WeakRival = -12, StrongRival = -28;

    public void Visit(Tour tour)
    {
        var game = tour.NewGame(Veteran);
        game.Press("Arena");
        game.Until(() => game.CanPress("Fight"));
        tour.Shot("arena-lobby");

        game.Press("Add ticket");
        tour.Shot("arena-buy-ticket");
        game.Press("Cancel");

        game.Press("Rewards");
        tour.Shot("arena-league-rewards");
        game.Press("Close");

        game.Press("Ranking");
        tour.Shot("arena-ranking");
        game.Press("Gold");
        tour.Shot("arena-ranking-league");
        // Hands the client a ranking with no rows but with the player's own score, so the empty
        // list can be drawn without an empty league.
        game.Push(Function.LoadLeagueRanking, """{"data": {}, "mine": {"score": 540, "league": 2}}""");
        tour.Shot("arena-ranking-empty");
        game.Press("Close");

        // Auto-play comes before Fight because the duel that is lost later begins without another
        // press.
        game.Press("Auto-play");
        game.Press("Fight");
        game.UntilScene(SceneName.ArenaScene);
        tour.Shot("arena-cover");
        tour.Shot("arena-face-off", after: 1.2);
        tour.Shot("arena-duel", after: 1.7);
        game.UntilSees("VICTORY");
        tour.Shot("arena-knockout", after: 0.7);
        tour.Shot("arena-victory");

        // The running game takes the stronger rival for a later duel. Stop is pressed once that
        // duel is lost, so that the defeat stays for its picture.
        game.Arrange(account => account.Arena.Offered = StrongRival);
        game.UntilSees("LOSE");
        game.Press("Stop");
        tour.Shot("arena-defeat");

        var broke = tour.NewGame(account =>
        {
            // Veteran sets seven tickets, so the zero has to come after it.
            Veteran(account);
            account.Arena.Tickets = 0;
        });
        broke.Press("Arena");
        broke.Until(() => broke.Warning is not null);
        tour.Shot("arena-no-ticket");
        broke.Press("Add ticket");
        broke.Press("OK");
        // Checks both, so that the picture isn't taken while the search for a rival still shows.
        broke.Until(() => broke.CanPress("Fight") && !broke.Sees("Searching…"));
        tour.Shot("arena-ticket-bought");
    }

    static void Veteran(Account account)
    {
        // Rich goes first, so the values below win wherever both set the same field.
        GameDriver.Rich(account);
        (account.Arena.Score, account.Arena.Victories, account.Arena.Tickets) = (540, 31, 7);
        (account.Arena.Offered, account.Arena.RefillStart) = (WeakRival, DateTimeOffset.MaxValue);
        (account.Hunter.level, account.Hunter.masteryLevel) = (900, 8);
        (account.Hunter.costumeId, account.Hunter.isShowCostume) = ("paladin", true);
        foreach (string pet in (string[])["fox", "owl", "dragon"])
            account.Hunter.pets.Add(new(pet, level: 1, count: 0, ItemTgStatus.Equiped));
    }
}
