/*
 * Writes an arena player into a ranking row; userRank is printed as given, so it must count from
 * 1.
 */
namespace Embertrail.Game;

/// <summary>A player in the league ranking.</summary>
public sealed class TopRankItem : RankRow
{
    public TopRankItem() : base(isMine: false) { }

    public TopRankItem(int place) : base(place) { }

    public void InitData(UserArenaData user, int userRank) =>
        Show($"{userRank}", user.userName, $"Lv.{user.level}", FlagOf(user.country), $"{user.score}");
}
