/*
 * Holds the account in memory for the rest of the client. InitData fills it from a login reply and
 * marks it loaded; after that the handlers hooked up in OnStart bring in balances, tickets and
 * profile changes as the server sends them. The small update methods change this copy alone and
 * send nothing. ToJson turns the present state into a JSON object.
 */
namespace Embertrail.Game;

/// <summary>The client's copy of the player's account. The server is the authority for all of it.</summary>
public sealed partial class UserData : Singleton<UserData>
{
    public string ID = "", playerName = "", userCountry = "", userBadgeIcon = "", userBadgeFrame = "", guildID = "";
    public int hunterRank, dayLoggedIn, defeatedEnemy, loginStreak, loginRewarded;
    public float playTime;

    /// <summary>The login before this one, in local time.</summary>
    public DateTimeOffset lastLogin;

    public PlayerPrefsMN prefMN { get; } = new();
    public bool dataLoaded { get; private set; }

    /// <summary>
    /// The current Unix time in whole seconds, as text: two calls within the same second return the
    /// same ID.
    /// </summary>
    public static string RandomID() => $"{Clock.UtcNow.ToUnixTimeSeconds()}";

    /// <summary>Takes in the account of a login reply, announcing nothing. What is absent stays as it was.</summary>
    public void InitData(JsonNode data)
    {
        data.GetField(ref ID, Schema.uID);
        data.GetField(ref playerName, Schema.userNickName);
        data.GetField(ref userCountry, Schema.userCountry);
        data.GetField(ref userBadgeIcon, Schema.userBadgeIcon);
        data.GetField(ref userBadgeFrame, Schema.userBadgeFrame);
        data.GetField(ref guildID, Schema.guildID);
        data.GetField(ref hunterRank, Schema.hunterRank);
        data.GetField(ref playTime, Schema.playTime);
        data.GetField(ref dayLoggedIn, Schema.dayLoggedIn);
        data.GetField(ref defeatedEnemy, Schema.defeatedEnemy);
        lastLogin = Utility.LocalTime(data.GetStr(Schema.lastLogin));
        data.GetField(ref loginStreak, Schema.loginStreak);
        data.GetField(ref loginRewarded, Schema.loginRewarded);
        // Where the reader yields null, the purse keeps the balance it had.
        foreach (var purse in large) purse.Balance = ReadLarge(data.GetField(purse.Key)) ?? purse.Balance;
        foreach (var purse in plain) purse.Balance = ReadPlain(data.GetField(purse.Key)) ?? purse.Balance;
        // Depends on the ID read above, so it has to stay below that line. The loaded flag follows
        // last, once the fields and purses are filled.
        prefMN.SetCurrentUser(ID);
        dataLoaded = true;
    }

    public void UpdateUserNickname(string nickname) => playerName = nickname;

    // A profile is the server's word on the account, as after a nickname or a day's reward whose reply was lost.
    void OnLoadUserProfile(JsonNode? reply)
    {
        // LinkMender requests this reply after a lost link if a request that may have changed the
        // profile, such as UpdateUserNickName, went unheard. Country, guild and rank are not read
        // here and keep their values.
        var user = reply.GetField(Schema.user);
        user.GetField(ref playerName, Schema.userNickName);
        user.GetField(ref userBadgeIcon, Schema.userBadgeIcon);
        user.GetField(ref userBadgeFrame, Schema.userBadgeFrame);
        user.GetField(ref loginStreak, Schema.loginStreak);
        user.GetField(ref loginRewarded, Schema.loginRewarded);
    }

    public void UpdateUserCountry(string country) => userCountry = country;

    public void UpdateUserBadgeIcon(string icon) => userBadgeIcon = icon;

    public void UpdateUserBadgeFrame(string frame) => userBadgeFrame = frame;

    /// <summary>
    /// The keys are not those of InitData: the ID goes out under Schema.ID and the name under
    /// Schema.playerName, while InitData reads Schema.uID and Schema.userNickName. Experience is
    /// written as 0, and the last login, streak and tickets are left out.
    /// </summary>
    public JsonObject ToJson() => new JsonObject()
        .AddField(Schema.ID, ID)
        .AddField(Schema.playerName, playerName)
        .AddField(Schema.userCountry, userCountry)
        .AddField(Schema.userBadgeIcon, userBadgeIcon)
        .AddField(Schema.userBadgeFrame, userBadgeFrame)
        .AddField(Schema.guildID, guildID)
        .AddField(Schema.hunterRank, hunterRank)
        .AddField(Schema.curExp, 0)
        .AddField(Schema.playTime, playTime)
        .AddField(Schema.dayLoggedIn, dayLoggedIn)
        .AddField(Schema.defeatedEnemy, defeatedEnemy)
        .AddField(Schema.soul, soul)
        .AddField(Schema.gold, gold)
        .AddField(Schema.magicX, magicX)
        .AddField(Schema.oil, oil)
        .AddField(Schema.ruby, ruby)
        .AddField(Schema.enchantmentStone, enchantmentStone)
        .AddField(Schema.equipmentDrawTicket, equipmentDrawTicket)
        .AddField(Schema.equipmentDrawExp, equipmentDrawExp);

    protected override void OnStart()
    {
        // Registering does nothing while no ClientSC is live, so the link must exist before this
        // runs. The handlers last until this object is destroyed, not merely disabled.
        ClientSC.OnUntilDestroyed(this, Function.UpdateCurrency, OnUpdateCurrency);
        ClientSC.OnUntilDestroyed(this, Function.UpdateTicketArena, OnUpdateTicketArena);
        ClientSC.OnUntilDestroyed(this, Function.LoadUserProfileData, OnLoadUserProfile);
        ClientSC.OnUntilDestroyed(
            this, Function.ToastMessWarning, push => PopupMN.ShowToastWarning(push.GetStr(Schema.message)));
    }
}
