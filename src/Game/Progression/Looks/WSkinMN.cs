namespace Embertrail.Game;

/// <summary>The weapon-skin page of the hunter window.</summary>
public sealed class WSkinMN : Widget
{
    public static readonly Broadcast<WSkinData> ConfirmWSEvent = new();
    public static readonly Broadcast<WSkinData> ReviewWSEvent = new();
    public static readonly Broadcast ResetWSEvent = new();
}
