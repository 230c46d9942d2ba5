namespace Embertrail.Game;

/// <summary>The rubies of one rank in one league. The rank after the podium's stands for all the rest.</summary>
public sealed class LeagueReward : Widget
{
    readonly Label rubyReward;

    /// <param name="rank">Counted from 0.</param>
    public LeagueReward(League league, int rank)
    {
        (this.league, this.rank) = (league, rank);
        Add(Kit.Card(Kit.Row(
            rank < Podium.Places ? Kit.Icon($"icons/medal/{rank + 1}", 60) : Kit.Text($"{rank + 1}+").Wide(60),
            rubyReward = Kit.Text("", 32).Right().Grow(),
            Kit.Icon(GameData.GetIconCurrency(Currency.Ruby), 44)).Gapped(6)).Padded(12).Tall(88));
    }

    public League league { get; }
    public int rank { get; }

    public void InitData(int dataReward) => rubyReward.Text = $"{dataReward}";
}
