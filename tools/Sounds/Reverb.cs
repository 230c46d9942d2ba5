/*
 * Adds a hall's echo to a loop in place. Each sample goes through eight damped echoes, whose
 * average then passes through three smears in turn. The delays live in closures and keep their
 * contents from the first lap to the second, which is how the ending carries over the join.
 */
namespace Embertrail.Sounds;

/// <summary>A soft hall: damped echoes side by side, smeared by all-pass delays in a row.</summary>
internal static class Reverb
{
    private const double DecaySeconds = 1.9;
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;

    private static readonly double[] EchoSeconds = [0.0313, 0.0371, 0.0419, 0.0473, 0.0539, 0.0593, 0.0671, 0.0733];
    private static readonly double[] SmearSeconds = [0.0127, 0.0089, 0.0051];

    public static void ApplyToLoop(Track loop, double gain)
    {
        // ToArray matters: a lazy query would build new, silent delays for every sample.
        var echoes = EchoSeconds.Select(seconds => Echo(loop.Rate, seconds)).ToArray();
        var smears = SmearSeconds.Select(seconds => Smear(loop.Rate, seconds)).ToArray();

        // The first lap only fills the hall, so that the loop opens with the tail of its own ending.
        foreach (var sample in loop.Samples)
        {
            Reflect(sample);
        }

        foreach (ref var sample in loop.Samples.AsSpan())
        {
            // Reflect gets the dry sample before the sum is stored, so the wet sound is not fed in
            // again.
            sample += gain * Reflect(sample);
        }

        double Reflect(double dry) =>
            smears.Aggregate(echoes.Average(echo => echo(dry)), (wet, smear) => smear(wet));
    }

    private static Func<double, double> Echo(int rate, double seconds)
    {
        var delay = Silence(rate, seconds);
        // The gain of one trip, chosen so that repeated trips shrink a sound to a thousandth in
        // DecaySeconds. For 0.0313 seconds it is about 0.89.
        var feedback = Math.Pow(0.001, seconds / DecaySeconds);
        var damped = 0.0;
        return input =>
        {
            // Keeps 65% of the delayed sample and 35% of the previous result, a low-pass that
            // makes high tones die sooner.
            damped = double.Lerp(delay.Dequeue(), damped, Damping);
            delay.Enqueue(input + damped * feedback);
            return damped;
        };
    }

    private static Func<double, double> Smear(int rate, double seconds)
    {
        var delay = Silence(rate, seconds);
        return input =>
        {
            var delayed = delay.Dequeue();
            var fed = input + delayed * Diffusion;
            delay.Enqueue(fed);
            return delayed - fed * Diffusion;
        };
    }

    /// <summary>
    /// Filled with zeros, so the first Dequeue finds something, and one out and one in keeps the
    /// delay's length constant.
    /// </summary>
    private static Queue<double> Silence(int rate, double seconds) => new(new double[(int)(rate * seconds)]);
}
