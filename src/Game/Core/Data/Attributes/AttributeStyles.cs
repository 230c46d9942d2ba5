/*
 * Supplies the default title and number format of each style. Attribute and BaseAttribute use them
 * to initialise detail and isPercent, which a row can override with values of its own.
 */
namespace Embertrail.Game;

/// <summary>How an attribute reads unless its row says otherwise.</summary>
public static class AttributeStyles
{
    /// <summary>
    /// Styles without an arm fall back to the enum name, so GoldDrop reads "GoldDrop". A new style
    /// therefore works without an edit here, but shows its raw name and counts as a percentage.
    /// </summary>
    public static string Title(this AttributeStyle style) => style switch
    {
        AttributeStyle.ATK => "Attack",
        AttributeStyle.CritRate => "Crit Rate",
        AttributeStyle.CritDMG => "Crit Damage",
        AttributeStyle.AttackSpeed => "Attack Speed",
        AttributeStyle.MovementSpeed => "Move Speed",
        AttributeStyle.DEF => "Defence",
        AttributeStyle.Penatration => "Penetration",
        AttributeStyle.HP => "Health",
        AttributeStyle.RegularMonsterDefeatGold => "Gold per Kill",
        AttributeStyle.RegularMonsterDefeatSoul => "Souls per Kill",
        AttributeStyle.AttackSuccessRate => "Accuracy",
        AttributeStyle.DodgeRate => "Dodge",
        _ => style.ToString(),
    };

    /// <summary>Speeds, accuracy and dodge are points; everything else is a fraction.</summary>
    public static bool IsPercent(this AttributeStyle style) => style is not (AttributeStyle.AttackSpeed
        or AttributeStyle.MovementSpeed or AttributeStyle.AttackSuccessRate or AttributeStyle.DodgeRate);
}
