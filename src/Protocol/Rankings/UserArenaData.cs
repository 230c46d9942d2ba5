/*
 * Reads one ranking row from JSON, or copies another row and rebuilds its hunter, so that the two
 * rows do not hold the same hunter object.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A player in the league ranking.</summary>
public sealed class UserArenaData
{
    public string userName;
    public League league;
    public int level;
    public int score;

    /// <summary>Null when the server named a country that has no flag.</summary>
    public Country? country = Country.Vietnam;

    public HunterDataJS? hunterDataJS;

    public UserArenaData(JsonNode? json)
    {
        userName = json.GetStr(Schema.userNickName);
        level = json.GetInt(Schema.level);
        score = json.GetInt(Schema.score);
        league = (League)json.GetInt(Schema.league);
        // Without the key the country stays Vietnam, the field's initial value; null comes only
        // from a name that is present but unknown.
        if (json.HasField(Schema.userCountry))
        {
            var name = json.GetStr(Schema.userCountry);
            // IsDefined matches member names, case included. Parse alone would also take digits,
            // so "3" would give Germany instead of null.
            country = Enum.IsDefined(typeof(Country), name) ? Enum.Parse<Country>(name) : null;
        }

        hunterDataJS = json.HasField(Schema.hunterData) ? new HunterDataJS(json) : null;
    }

    public UserArenaData(UserArenaData other)
    {
        (userName, league, level, score) = (other.userName, other.league, other.level, other.score);
        country = other.country;
        hunterDataJS = other.hunterDataJS is { } hunter ? new HunterDataJS(hunter.ToJson()) : null;
    }
}
