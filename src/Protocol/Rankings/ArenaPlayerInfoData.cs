/*
 * Carries what an arena card shows, taken from separate values or from one JSON object, whose
 * constructor hands each field on to the primary one.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A contestant's arena card.</summary>
public sealed class ArenaPlayerInfoData(
    HunterDataJS hunterDataJs,
    string badgeIconID,
    string badgeFrameID,
    string userNickname,
    int score,
    int victory,
    int ticket,
    League league)
{
    public HunterDataJS hunterDataJs = hunterDataJs;
    public string badgeIconID = badgeIconID;
    public string badgeFrameID = badgeFrameID;
    public string userNickname = userNickname;
    public int score = score;
    public int victory = victory;
    public int ticket = ticket;
    public League league = league;

    /// <summary>
    /// The hunter is given the whole node, not a child picked out here. Missing text becomes empty
    /// and a missing number 0, so a card without a league reads as Bronze.
    /// </summary>
    public ArenaPlayerInfoData(JsonNode? json) : this(
        new HunterDataJS(json),
        json.GetStr(Schema.userBadgeIcon),
        json.GetStr(Schema.userBadgeFrame),
        json.GetStr(Schema.userNickName),
        json.GetInt(Schema.score),
        json.GetInt(Schema.victory),
        json.GetInt(Schema.ticket),
        (League)json.GetInt(Schema.league))
    {
    }
}
