/*
 * Turns an account into the JSON object that describes it to its own player, by reading the
 * account and wallet without changing either. Each call builds a new object, so the result is a
 * snapshot that does not follow later edits.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The "user" object, which a player is sent about himself.</summary>
internal static class UserView
{
    /// <summary>
    /// The id goes out as text, in the invariant culture so that the machine's locale cannot alter
    /// it. Play time is cut, not rounded, to whole minutes: 119 seconds give 1. The wallet is read
    /// with two kinds of key, DynamicCurrency and Currency.
    /// </summary>
    public static JsonObject Of(Account account) => new JsonObject()
        .AddField(Schema.uID, account.Id.ToString(CultureInfo.InvariantCulture))
        .AddField(Schema.userNickName, account.Nickname)
        .AddField(Schema.userCountry, account.Country.ToString())
        .AddField(Schema.userBadgeIcon, account.BadgeIcon)
        .AddField(Schema.userBadgeFrame, account.BadgeFrame)
        .AddField(Schema.playTime, (int)account.PlayTime.TotalMinutes)
        .AddField(Schema.dayLoggedIn, account.DaysLoggedIn)
        .AddField(Schema.defeatedEnemy, account.DefeatedEnemies)
        .AddField(Schema.loginStreak, account.LoginStreak)
        .AddField(Schema.loginRewarded, account.LoginRewarded)
        .AddField(Schema.soul, account.Wallet[DynamicCurrency.Soul])
        .AddField(Schema.gold, account.Wallet[DynamicCurrency.Gold])
        .AddField(Schema.magicX, account.Wallet[DynamicCurrency.MagicX])
        .AddField(Schema.oil, account.Wallet[DynamicCurrency.Oil])
        .AddField(Schema.enchantmentStone, account.Wallet[DynamicCurrency.EnchancementStone])
        .AddField(Schema.ruby, account.Wallet[Currency.Ruby])
        .AddField(Schema.equipmentDrawTicket, account.Wallet[Currency.EquipmentDrawTicket])
        .AddField(Schema.equipmentDrawExp, account.Wallet[Currency.EquipmentDrawExp]);
}
