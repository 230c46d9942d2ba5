/*
 * Answers the calendar, mini-game and shop requests. The lists come straight from the tables, and
 * a calendar claim moves just a counter in the account.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The login calendar, the mini-games and the shop. None credits: the client mails their rewards.</summary>
internal sealed class RewardHandler(Tables tables)
{
    public static void ClaimCalendarDay(Request request)
    {
        // LoginRewarded trails LoginStreak: with a streak of 5 and 3 rewarded, two claims pass and
        // the third is refused.
        Require(request.Account.LoginRewarded < request.Account.LoginStreak, "Come back tomorrow for the next reward.");
        request.Account.LoginRewarded++;
        request.Succeed();
    }

    public static void ClaimMiniGame(Request request) => request.Succeed();

    public void LoadCalendar(Request request) =>
        request.Reply(Schema.data, tables.Rewards.Calendar.ToJsonArray(reward => reward.ToJson()));

    public void LoadShop(Request request) =>
        request.Reply(new JsonObject { ["products"] = tables.Shop.ToJsonArray(product => product.ToJson()) });
}
