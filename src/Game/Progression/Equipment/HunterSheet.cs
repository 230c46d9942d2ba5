/*
 * Shows ten of the hunter's numbers in labels that the constructor lays out and keeps as fields.
 * Enabling the sheet subscribes it to the hunter's change events and fills it once. Each event
 * then leads to the same Refresh, which rewrites all the labels from the current hunter, so no
 * handler needs to know which number moved.
 */
namespace Embertrail.Game;

/// <summary>The hunter's fighting numbers, kept current for as long as they are shown.</summary>
public sealed class HunterSheet : Column
{
    readonly Label atk, hp, crit, critDmg, atkSpeed, movementSpeed, def, penatration, x2Damage, x3Damage;

    public HunterSheet() => this.Gapped(8).Holding(
        Kit.Stat("icons/stat/atk", "Attack", out atk),
        Kit.Stat("icons/stat/hp", "Health", out hp),
        Pair(Kit.Stat("icons/stat/crit-rate", "Crit Rate", out crit),
            Kit.Stat("icons/stat/crit-damage", "Crit Damage", out critDmg)),
        Pair(Kit.Stat("icons/stat/attack-speed", "Attack Speed", out atkSpeed),
            Kit.Stat("icons/stat/move-speed", "Move Speed", out movementSpeed)),
        Pair(Kit.Stat("icons/stat/def", "Defence", out def),
            Kit.Stat("icons/stat/penetration", "Penetration", out penatration)),
        Pair(Kit.Stat("icons/stat/power", "Double Hit", out x2Damage),
            Kit.Stat("icons/stat/power", "Triple Hit", out x3Damage)));

    /// <summary>
    /// Without a live hunter there is nothing to listen to, so the sheet keeps its present text
    /// until it is enabled again.
    /// </summary>
    protected override void OnEnabled()
    {
        if (Hunter.Live is not { } hunter) return;
        // Attack is subscribed apart from the rest because its event hands over two arguments,
        // while those in the array hand over one and can share a handler.
        hunter.UpdateATKAction.ListenWhileEnabled(this, (_, _) => Refresh());
        foreach (var changed in new[]
        {
            hunter.UpdateMaxHPAction, hunter.UpdateCritAction, hunter.UpdateCritDmgAction, hunter.UpdateDEFAction,
            hunter.UpdateATKSpeedAction, hunter.UpdateMoveSpeedAction, hunter.UpdatePenatrationAction,
        })
            changed.ListenWhileEnabled(this, _ => Refresh());
        // The events only tell of later changes, so the values that already hold are read here.
        Refresh();
    }

    static Row Pair(Widget left, Widget right) => Kit.Row(left.Grow(), right.Grow()).Gapped(8);

    void Refresh()
    {
        var hunter = Hunter.Instance;
        atk.Text = $"{hunter.BaseATK}(+{hunter.CurAddATK.ToPercentString()})";
        hp.Text = $"{hunter.MaxHP}";
        crit.Text = hunter.Crit.ToPercentString();
        critDmg.Text = hunter.CurCritDamage.ToPercentString();
        atkSpeed.Text = $"{hunter.CurATKSpeed}";
        movementSpeed.Text = $"{hunter.CurMovementSpeed}";
        def.Text = hunter.CurDEF.ToPercentString();
        penatration.Text = hunter.CurPenatration.ToPercentString();
        x2Damage.Text = hunter.X2Damage.ToPercentString();
        x3Damage.Text = hunter.X3Damage.ToPercentString();
    }
}
