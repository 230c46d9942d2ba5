namespace Embertrail.Desktop;

/// <summary>A desktop has no vibrator.</summary>
sealed class NoVibrator : IVibrator
{
    public bool IsPresent => false;

    public void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom) { }

    public void Cancel() { }
}
