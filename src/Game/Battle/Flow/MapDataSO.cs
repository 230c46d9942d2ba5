namespace Embertrail.Game;

/// <summary>A map and its backdrop: the art folder that holds the layers far, mid and near.</summary>
public sealed record MapDataSO(Map map, string BGMap);
