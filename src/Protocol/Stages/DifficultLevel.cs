namespace Embertrail.Protocol;

/// <summary>The difficulties of a chapter, easiest first.</summary>
public enum DifficultLevel
{
    Normal = 0,
    Hard = 1,
    Expert = 2,
    Master = 3,
    King = 4,
    Slayer = 5,
    Ultimate = 6,
}
