namespace Embertrail.Game;

/// <summary>The costume page of the hunter window.</summary>
public sealed class CostumeMN : Widget
{
    public static readonly Broadcast<CosData> ConfirmCostumeEvent = new();
    public static readonly Broadcast<CosData> ReviewCostumeEvent = new();
    public static readonly Broadcast ResetCotumeEvent = new();
}
