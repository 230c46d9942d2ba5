/*
 * Shows and changes what a player presents to others. Load answers with the account, battle power
 * and stage; Update accepts only listed badges and countries; Rename checks the nickname against
 * the whole roster before storing it.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The nickname, the badge and the country.</summary>
internal sealed class ProfileHandler(Catalogue catalogue, Roster roster)
{
    public static void Load(Request request) => request.Reply(new JsonObject()
        .AddField(Schema.user, UserView.Of(request.Account))
        .AddField(Schema.battlePower, request.Hunter.battlePower)
        .AddField(Schema.stageInfo, request.Account.Stage.ToJson()));

    public void Update(Request request)
    {
        request.Account.BadgeIcon = request[Schema.userBadgeIcon].OneOf(catalogue.BadgeIcons);
        request.Account.BadgeFrame = request[Schema.userBadgeFrame].OneOf(catalogue.BadgeFrames);
        // Limiting the text to member names comes first, because Parse would also accept a number.
        request.Account.Country = Enum.Parse<Country>(request[Schema.userCountry].OneOf(Enum.GetNames<Country>()));
    }

    public void Rename(Request request)
    {
        var (account, nickname) = (request.Account, request[Schema.userNickName].Text().Trim());
        Require(nickname.Length is >= 6 and <= 16, "User nickname must be 6 to 16 characters.");
        Require(PlayerText.IsPrintable(nickname), "That nickname has characters that cannot be shown.");
        // The player's own account is left out, so that he can change just the capitals of his
        // nickname; against others, case is ignored.
        var taken = roster.All.Where(other => other != account).Select(other => other.Nickname);
        Require(!taken.Contains(nickname, StringComparer.OrdinalIgnoreCase), "That nickname is taken.");
        account.Nickname = nickname;
        // Returns the nickname as stored, which is the typed one without outer spaces.
        request.Succeed(new JsonObject()
            .AddField(Schema.message, "Name change successful")
            .AddField(Schema.userNickName, nickname));
    }
}
