namespace Embertrail.Game;

/// <summary>Whatever scatters loot when it falls.</summary>
public interface IDropable
{
    void DropItemVFS();
}
