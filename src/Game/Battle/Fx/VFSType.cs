namespace Embertrail.Game;

/// <summary>The effects of a fight. Those up to the pet's hit are pooled; the rest a hunter carries himself.</summary>
public enum VFSType
{
    HIT,
    DEAD,
    DROP,
    HIT_CRITICAL,
    HIT_PENETRATION,
    HIT_DOUBLE,
    HIT_TRIPLE,
    Pet_HIT,
    LETHAL_SKILL_INIT,
    BUFF_GAME,
    LETHAL_WIND,
    NONE,
}
