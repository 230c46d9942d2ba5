using Embertrail.Server;

namespace Embertrail.Game.Tests;

/// <summary>The steps of a visit to the arena.</summary>
static class ArenaPlay
{
    /// <summary>The refill, dated in the future, starts afresh at the login.</summary>
    public static Action<Account> Holding(int tickets, float rubies = 150) => account =>
    {
        (account.Arena.Tickets, account.Arena.RefillStart) = (tickets, DateTimeOffset.MaxValue);
        account.Wallet[Currency.Ruby] = rubies;
    };

    extension(GameDriver game)
    {
        public void OpenLobby()
        {
            game.Press("Arena");
            game.UntilOffered();
        }

        public void UntilOffered() => game.Until(() => game.CanPress("Fight"));

        /// <summary>From the lobby to the first moment of the duel; gives the opponent.</summary>
        public OPHunter Fight()
        {
            game.Press("Fight");
            game.UntilScene(SceneName.ArenaScene);
            var opponent = game.Find<OPHunter>();
            game.Until(() => opponent.IsAttacking);
            return opponent;
        }

        public void LeaveArena()
        {
            game.Press("Exit");
            game.Until(() => GameManager.Instance.curGameType == GameType.Normal);
        }

        public string[] TextsOf(Node node) => [.. game.All<Label>(node).Select(label => label.Text)];
    }
}
