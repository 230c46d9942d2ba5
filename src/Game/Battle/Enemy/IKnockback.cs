namespace Embertrail.Game;

/// <summary>Whatever reels from a blow that it survives.</summary>
public interface IKnockback
{
    void KnockBack();
}
