namespace Embertrail.Engine;

/// <summary>A smooth curve through keys that never overshoots them, so a held pose stays still.</summary>
internal sealed class Curve
{
    readonly float[] times, values, slopes;

    /// <param name="keys">Pairs of time and value, in order of time.</param>
    /// <param name="loops">Whether the end runs on into the start.</param>
    public Curve(float[][] keys, bool loops)
    {
        times = [.. keys.Select(key => key[0])];
        values = [.. keys.Select(key => key[1])];
        slopes = new float[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++) slopes[i] = Join(Rise(i - 1), Rise(i));
        if (loops && keys.Length > 2) slopes[0] = slopes[^1] = Join(Rise(keys.Length - 2), Rise(0));
    }

    public float At(float time)
    {
        if (time <= times[0]) return values[0];
        if (time >= times[^1]) return values[^1];
        int i = 0;
        while (time >= times[i + 1]) i++;
        float span = times[i + 1] - times[i], t = (time - times[i]) / span, rest = 1 - t;
        return float.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t))
            + span * t * rest * (slopes[i] * rest - slopes[i + 1] * t);
    }

    float Rise(int from) => (values[from + 1] - values[from]) / Math.Max(1e-5f, times[from + 1] - times[from]);

    // The harmonic mean is flat at a turning point and never steep enough to overshoot.
    static float Join(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
