using Embertrail.Game;

namespace Embertrail.Driver;

/// <summary>Plays the card game with a perfect memory.</summary>
public static class CardPlay
{
    extension(Player player)
    {
        /// <summary>Starts a round and waits until its cards can be picked.</summary>
        public MatchingCard[] DealCards()
        {
            player.Press("Play");
            player.Until(() => player.All<MatchingCard>().Any(card => card.Interactable));
            return [.. player.All<MatchingCard>()];
        }

        /// <summary>Turns every pair that is left, up to the reward popup.</summary>
        public void MatchCards()
        {
            var left = player.All<MatchingCard>().Where(card => card.IsActive).GroupBy(card => card.Icon);
            foreach (var card in left.SelectMany(pair => pair).ToList()) player.Press(card);
            player.Find<RewardPanel>();
        }
    }
}
