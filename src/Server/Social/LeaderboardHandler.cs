/*
 * Builds the ranking afresh for each request. Accounts are filtered by country unless the global
 * list is asked for, turned into entries for the chosen period, and sorted by the chosen
 * criterion. An Entry holds the stage and power that are ranked, which for a past week differ from
 * what the account has now.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Ranks hunters by stage or battle power: as they stand, or by their best in a week.</summary>
internal sealed class LeaderboardHandler(Roster roster)
{
    const int Listed = 50;
    const int Podium = 3;

    public void Load(Request request)
    {
        var me = request.Account;
        var isGlobal = request[Schema.ServerFilter].Enum<ServerFilter>() == ServerFilter.Global;
        var criterion = request[Schema.CriteriaFilter].Enum<CriteriaFilter>();
        // Null stands for no week, and ranks accounts as they are now.
        int? week = request[Schema.TimeFilter].Enum<TimeFilter>() switch
        {
            TimeFilter.ThisWeek => Week.Of(request.Now),
            TimeFilter.LastWeek => Week.Of(request.Now) - 1,
            _ => null,
        };

        var ranking = roster.All
            .Where(account => isGlobal || account.Country == me.Country)
            .SelectMany(account => Entries(account, week))
            .OrderByDescending(entry => entry.Merit(criterion))
            .ThenBy(entry => entry.Account.Id)
            .ToList();
        // Counts from zero, and is -1 when the player has no entry, such as no best in the chosen
        // week. The list then has its usual length of at most 50.
        var myRank = ranking.FindIndex(entry => entry.Account == me);

        // The client finds the player's own row by its index, so the unshown ranks before it are blanks.
        var rows = ranking.Take(Math.Max(Listed, myRank + 1)).Index().ToJsonArray(ranked =>
            ranked.Index < Listed || ranked.Index == myRank ? ranked.Item.ToJson(ranked.Index < Podium) : []);
        request.Reply(new JsonObject { ["myRank"] = myRank }.AddField(Schema.list, rows));
    }

    /// <summary>
    /// Rivals take part in a week with their present values; a player without a best in that week
    /// gives no entry.
    /// </summary>
    static IEnumerable<Entry> Entries(Account account, int? week) => week is null || Roster.IsRival(account)
        ? [new Entry(account, account.Stage.Index, account.Hunter.battlePower)]
        : account.WeeklyBests
            .Where(best => best.Week == week)
            .Select(best => new Entry(account, best.Stage, best.Power));

    sealed record Entry(Account Account, int StageIndex, DynamicUnit Power)
    {
        /// <summary>
        /// The second value breaks ties in the first. Tuples compare in that order.
        /// </summary>
        public (double First, double Second) Merit(CriteriaFilter criterion) => criterion switch
        {
            CriteriaFilter.BattlePower => (Roster.Magnitude(Power), StageIndex),
            CriteriaFilter.LoginTime => (Account.PlayTime.TotalSeconds, StageIndex),
            _ => (StageIndex, Roster.Magnitude(Power)),
        };

        /// <summary>
        /// Battle power is set last, over the dressed hunter's own, so the row shows the power it
        /// was ranked by.
        /// </summary>
        public JsonObject ToJson(bool dressed) => new JsonObject()
            .AddField(Schema.userInfo, new JsonObject()
                .AddField(Schema.userNickName, Account.Nickname)
                .AddField(Schema.userCountry, Account.Country.ToString()))
            .AddField(Schema.hunterInfo, (dressed ? Roster.PublicHunter(Account).ToJson() : [])
                .AddField(Schema.level, Account.Hunter.level)
                .SetField(Schema.battlePower, Power.ToJson()))
            .AddField(Schema.stageInfo, Stage.FromIndex(StageIndex).ToJson());
    }
}
