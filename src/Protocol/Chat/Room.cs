namespace Embertrail.Protocol;

/// <summary>The chat rooms.</summary>
public enum Room
{
    World = 0,
    Server = 1,
    Guild = 2,
}
