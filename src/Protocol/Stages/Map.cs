namespace Embertrail.Protocol;

/// <summary>The maps of a difficulty, in the order of play.</summary>
public enum Map
{
    TheForest = 0,
    TheVocano = 1,
}
