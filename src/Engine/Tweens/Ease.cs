namespace Embertrail.Engine;

/// <summary>How a tween spends its time. The default starts briskly and settles.</summary>
public enum Ease { OutQuad, Linear, InOutQuad, InOutSine, OutQuart, OutQuint, OutCirc, OutBack, OutBounce }

public static class Easing
{
    /// <summary>How much of the way is covered after a share of the time; both run from 0 to 1.</summary>
    public static double At(this Ease ease, double t) => ease switch
    {
        Ease.OutQuad => 1 - Math.Pow(1 - t, 2),
        Ease.InOutQuad => t < 0.5 ? 2 * t * t : 1 - 2 * Math.Pow(1 - t, 2),
        Ease.InOutSine => (1 - double.CosPi(t)) / 2,
        Ease.OutQuart => 1 - Math.Pow(1 - t, 4),
        Ease.OutQuint => 1 - Math.Pow(1 - t, 5),
        Ease.OutCirc => Math.Sqrt(1 - Math.Pow(1 - t, 2)),
        Ease.OutBack => 1 - Math.Pow(1 - t, 2) * (1 - 2.7 * t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    // A fall and three bounces, each half as long as the one before, and so a quarter as high.
    static double Bounce(double t)
    {
        double time = t * 2.75, peak = 0, half = 1;
        while (time > peak + half && half > 0.125) (peak, half) = (peak + half * 1.5, half / 2);
        return 1 - half * half + Math.Pow(time - peak, 2);
    }
}
