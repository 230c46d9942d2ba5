namespace Embertrail.Game;

/// <summary>The pictures of the products that the server sells.</summary>
[TableFile("icons/shop.json")]
public sealed record ShopSO(IReadOnlyList<ShopProductDataSO> productIconList) : ITable;

/// <summary>The picture of one product.</summary>
public sealed record ShopProductDataSO(string id, Art productIcon);
