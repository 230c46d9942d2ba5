/*
 * Guards a run against states that the game itself does not report. AwaitControl holds the script
 * until presses can land, and CheckNumbers looks for values that have stopped being finite.
 * Floating-point arithmetic yields NaN or infinity without throwing, so such a value would
 * otherwise spread unseen.
 */
namespace Embertrail.Playtest;

/// <summary>Ends a run in which the game has gone wrong without logging it.</summary>
static class Watchdog
{
    const double LongestOverlay = 5, LongestRecovery = 30;

    /// <summary>Waits until the screen takes presses again: no loading overlay, and no notice of a death.</summary>
    public static void AwaitControl(GameDriver game)
    {
        game.Until(() => !Loading.IsShown, LongestOverlay, "the loading overlay to lift");
        // Asked only in the game scene, and after the overlay has lifted, so that the scene is
        // settled before the hunter is looked at.
        if (game.Scene == SceneName.GameScene)
            game.Until(() => Hunter.Instance.IsAlive, LongestRecovery, "the hunter to get up");
    }

    public static void CheckNumbers()
    {
        var hunter = Hunter.Instance;
        Check("attack", hunter.CurATK);
        Check("battle power", hunter.BattlePower);
        Check("health", hunter.CurHP);
        Check("maximum health", hunter.MaxHP);
        Check("critical damage", hunter.CurCritDamage);
        Check("gold bonus", hunter.CurObtainGold);
        Check("soul bonus", hunter.CurObtainSoul);
        Check("position", new((float)hunter.WorldPosition.X));
        foreach (var currency in Enum.GetValues<Currency>()) Check(currency, new(UserData.GetUserBalance(currency)));
        foreach (var currency in Enum.GetValues<DynamicCurrency>()) Check(currency, UserData.GetUserBalance(currency));
        foreach (var piece in InventoryMN.ItemList) Check("price of an upgrade", piece.StoneUpCost);
        foreach (var pet in PetMN.Instance.PetList) Check("price of a pet's level", pet.DemonSoulCost);
    }

    /// <summary>
    /// Generic so that a plain string and a currency's enum value can both name the number. The
    /// exception type matters, because PlayCommand catches it and reports a failed run.
    /// </summary>
    static void Check<T>(T what, DynamicUnit number)
    {
        if (!number.IsFinite) throw new InvalidOperationException($"Not a finite number: the {what}, {number.Value}.");
    }
}
