namespace Embertrail.Game;

/// <summary>The look of a damage number.</summary>
public enum HitType
{
    Critical,
    Normal,
    Penetration,
    Double,
    Triple,
    PetHit,
    Miss,
}
