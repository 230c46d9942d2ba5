/*
 * Holds one quest's state, built from a payload and written back by ToJson. The JSON constructor
 * and UpdateOnClaim both go through ReadTarget, so claim count, goal, reward and currency change
 * together. Absent keys read as 0 or empty text.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Protocol;

/// <summary>A quest as the player sees it: its progress, and the next target that he has not claimed.</summary>
public sealed class QuestData
{
    public QuestID ID;
    public string title = "";

    /// <summary>How many targets have been reached.</summary>
    public int level;

    public float reachProgress;
    public float progress;
    public float reward;
    public Currency currency;

    /// <summary>How many targets have been claimed.</summary>
    public int claimLevel;

    public QuestType type;

    public QuestData()
    {
    }

    /// <summary>
    /// Copies by way of ToJson, so a field left out there would be lost here. A float that is not
    /// finite is written as null and comes back as 0.
    /// </summary>
    public QuestData(QuestData other) : this(other.ToJson())
    {
    }

    public QuestData(JsonNode? json)
    {
        ID = (QuestID)json.GetInt(Schema.ID);
        title = json.GetStr(Schema.title);
        level = json.GetInt(Schema.level);
        progress = json.GetFloat(Schema.progress);
        type = (QuestType)json.GetInt(Schema.questType);
        ReadTarget(json);
    }

    public bool CanClaim => claimLevel < level;

    /// <summary>
    /// With claimLevel 2 and level 3, a payload whose claimLevel is 3 brings in the next target and
    /// CanClaim turns false; one that still says 2 changes nothing.
    /// </summary>
    public void UpdateOnClaim(JsonNode? json)
    {
        if (json.GetInt(Schema.claimLevel) != claimLevel)
        {
            ReadTarget(json);
        }
    }

    public JsonObject ToJson() => new JsonObject()
        .AddField(Schema.ID, ID)
        .AddField(Schema.level, level)
        .AddField(Schema.claimLevel, claimLevel)
        .AddField(Schema.title, title)
        .AddField(Schema.reachProgress, reachProgress)
        .AddField(Schema.progress, progress)
        .AddField(Schema.reward, new JsonObject().AddField(Schema.value, reward).AddField(Schema.currency, currency))
        .AddField(Schema.questType, type);

    void ReadTarget(JsonNode? json)
    {
        claimLevel = json.GetInt(Schema.claimLevel);
        reachProgress = json.GetFloat(Schema.reachProgress);
        reward = json.GetField(Schema.reward).GetFloat(Schema.value);
        currency = (Currency)json.GetField(Schema.reward).GetInt(Schema.currency);
    }
}
