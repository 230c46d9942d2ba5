namespace Embertrail.Game;

/// <summary>Turns a struck body red for an instant.</summary>
sealed class DamageFlashVFX : Component
{
    const double duration = 0.1;

    Routine? flash;

    public void Flashing()
    {
        flash?.Stop();
        flash = Run(IEFlash());
    }

    // A body that is pooled in mid-flash must not come back red.
    protected override void OnDisabled() => Utility.ChangeMaterial(Color.White, Node);

    IEnumerable<Wait> IEFlash()
    {
        Utility.ChangeMaterial(Color.Red, Node);
        yield return Wait.Seconds(duration);
        Utility.ChangeMaterial(Color.White, Node);
    }
}
