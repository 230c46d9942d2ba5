namespace Embertrail.Game;

/// <summary>A player on the leaderboard.</summary>
public sealed class RankItem : RankRow
{
    public RankItem(bool isMine) : base(isMine) { }

    public RankItem(int place) : base(place) { }

    /// <param name="rank">Counted from 0.</param>
    public void InitData(int rank, string hunterName, int level, Art regionFlag, string sortValue) =>
        Show($"{rank + 1}", hunterName, $"Lv. {level}", regionFlag, sortValue);
}
