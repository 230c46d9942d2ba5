/*
 * Sums one attribute style over worn equipment, equipped pets or a given set of skills, by
 * flattening the collection into its attributes and handing them to Total.
 */
namespace Embertrail.Game;

// What each of the hunter's collections adds to one attribute.
public sealed partial class GameData
{
    /// <summary>
    /// The pieces come from InventoryMN; the wearer only decides, by id, which of them count.
    /// </summary>
    public static DynamicUnit GetTotalAttributeFromEquipmentByStyle(AttributeStyle style, HunterDataJS wearer) =>
        InventoryMN.ItemList
            .Where(piece => wearer.isEquip(piece.Data.id))
            .SelectMany(piece => piece.equipmentAttributes)
            .Total(style);

    /// <summary>
    /// Without a live PetMN the whole chain gives null, and the total is zero.
    /// </summary>
    public static DynamicUnit GetTotalAttributeFromPetByStyle(AttributeStyle style) =>
        PetMN.Live?.Equiped.SelectMany(pet => pet.EquipEffectAttributes).Total(style) ?? DynamicUnit.Zero;

    public static DynamicUnit GetTotalAttributeFromPassiveSkillByStyle(
        AttributeStyle style, IEnumerable<Skill> skills) => SkillTotal(style, skills, SkillStyle.Passive);

    public static DynamicUnit GetTotaAttributeFromLethalSkillByStyle(
        AttributeStyle style, IEnumerable<Skill> skills) => SkillTotal(style, skills, SkillStyle.Lethal);

    static DynamicUnit SkillTotal(AttributeStyle style, IEnumerable<Skill> skills, SkillStyle kind) =>
        skills.Where(skill => skill.DataSO.style == kind).SelectMany(skill => skill.Attributes).Total(style);
}
