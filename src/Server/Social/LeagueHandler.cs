/*
 * Sends the top of each league and the weekly rubies by rank. Both replies are objects keyed by
 * the league's number, so the client can match them. League membership is not stored but worked
 * out from the arena standing through the rules.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The league ranking, and what each rank is paid.</summary>
internal sealed class LeagueHandler(ArenaRules rules, Roster roster)
{
    const int Listed = 50;
    const int Podium = 3;

    // The key of all leagues together stays empty: the client forms that union, its own list included.
    public void LoadRanking(Request request)
    {
        // The lookup keeps the order of ByScore, so each league is already ranked. A league
        // without members gives an empty array.
        var members = roster.ByScore.ToLookup(account => rules.LeagueOf(account.Arena).League);
        var leagues = new JsonObject();
        foreach (var league in Enum.GetValues<League>())
        {
            leagues[Key(league)] = members[league].Take(Listed).Index()
                .ToJsonArray(ranked => Row(ranked.Item, dressed: ranked.Index < Podium));
        }

        // The player's own row is sent even if he is below the listed 50 or has no nickname and so
        // no rank.
        request.Reply(new JsonObject()
            .AddField(Schema.data, leagues)
            .AddField(Schema.mine, Row(request.Account, dressed: false)));
    }

    public void LoadRewards(Request request)
    {
        var rewards = new JsonObject();
        foreach (var tier in rules.Leagues)
        {
            rewards[Key(tier.League)] = tier.WeeklyRubies.ToJsonArray(rubies => rubies);
        }

        request.Reply(rewards);
    }

    /// <summary>
    /// The format "D" gives the number as text, not the name.
    /// </summary>
    static string Key(League league) => league.ToString("D");

    JsonObject Row(Account account, bool dressed) =>
        (dressed ? Roster.PublicHunter(account).ToNestedJson() : [])
        .AddField(Schema.userNickName, account.Nickname)
        .AddField(Schema.userCountry, account.Country.ToString())
        .AddField(Schema.level, account.Hunter.level)
        .AddField(Schema.score, account.Arena.Score)
        .AddField(Schema.league, rules.LeagueOf(account.Arena).League);
}
