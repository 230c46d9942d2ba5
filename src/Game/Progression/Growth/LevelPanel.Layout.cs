/*
 * Builds the stat lines and the level-up row once, in the constructor, and keeps them in readonly
 * fields so that InitData and the update handlers only have to set values on them.
 */
namespace Embertrail.Game;

public sealed partial class LevelPanel
{
    readonly LevelAttItem atkItem, hpItem, critItem, critDmgItem;
    readonly LevelAttItem atkSpeedItem, movementSpeedItem, defItem, penatrationItem;
    readonly ValueButtonMN levelUpBtn;

    /// <summary>
    /// Each field is assigned while the argument list is evaluated, so the order of the arguments
    /// is also the order of the children in the column.
    /// </summary>
    public LevelPanel() => this.Gapped(9).Holding(
        atkItem = Stat("atk", "Attack"),
        hpItem = Stat("hp", "Health"),
        critItem = Stat("crit-rate", "Crit Rate"),
        critDmgItem = Stat("crit-damage", "Crit Damage"),
        atkSpeedItem = Stat("attack-speed", "Attack Speed"),
        movementSpeedItem = Stat("move-speed", "Movement Speed"),
        defItem = Stat("def", "Defence"),
        penatrationItem = Stat("penetration", "Penetration"),
        Kit.Spacer(),
        Kit.Row(
            Kit.Quiet("Every level raises attack, health, accuracy and dodge.").Left().Wrapped().Grow(),
            levelUpBtn = new ValueButtonMN("Level up", Tone.Confirm).Wide(420)));

    /// <summary>
    /// The icon name is completed here, so "atk" becomes "icons/stat/atk".
    /// </summary>
    static LevelAttItem Stat(string icon, string title) => new("icons/stat/" + icon, title, height: 66);
}
