namespace Embertrail.Game;

/// <summary>The bag: the currencies and pet eggs that monsters have dropped.</summary>
public sealed class BagPanel() : DropPanel<BagPanel, BagItem>(
    "Bag", "The bag is empty. What monsters drop will wait for you here.", "icons/hud/bag",
    Function.LoadBag, Function.DropBagItem, json => new(json), () => new BagItemPrefab());
