namespace Embertrail.Game;

/// <summary>The player's own line in the league ranking, with his league in place of a rank.</summary>
public sealed class MyLeague : RankRow
{
    readonly Image leagueIcon;
    readonly Label league;

    public MyLeague() : base(isMine: true)
    {
        leagueIcon = Add(Kit.Icon(default, 68).Anchored(Anchor.Left, x: 14));
        league = SecondLine.Add(Kit.Heading("", Theme.Small));
    }

    public void InitData(JsonNode? userjs)
    {
        var data = new UserArenaData(userjs);
        string name = userjs.HasField(Schema.userNickName) ? data.userName : UserData.Instance.playerName;
        (leagueIcon.Art, league.Text) = (GameData.GetLeagueIconByLeague(data.league), $"{data.league}");
        Show("", name, $"Lv.{Hunter.Instance.DataJS.level}", FlagOf(data.country), $"{data.score}");
    }
}
