namespace Embertrail.Game;

/// <summary>The weapon chest: the equipment that monsters have dropped, still boxed.</summary>
public sealed class WeaponChestPanel() : DropPanel<WeaponChestPanel, WeaponChestItem>(
    "Chest", "No chests yet. Monsters drop one now and then.", "icons/hud/chest",
    Function.LoadWeaponChest, Function.DropItem, json => new(json), () => new WeaponChestItemPrefab());
