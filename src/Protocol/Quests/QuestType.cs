namespace Embertrail.Protocol;

/// <summary>Whether a quest starts over each day or runs for good.</summary>
public enum QuestType
{
    Daily = 0,
    Achievement = 1,
}
