/*
 * Loads sets of clips from JSON, once per name in normal use, and samples them as limb poses. A
 * clip turns its keyed tracks into curves on the first sample and keeps them, so changes to Tracks
 * after that have no effect. It holds no playback state: the caller passes the progress, which
 * lets several figures share one clip.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Text.Json;

namespace Embertrail.Engine;

/// <summary>One authored movement of a figure, as <c>assets/README.md</c> describes it.</summary>
public sealed class Clip
{
    static readonly ConcurrentDictionary<string, Clip[]> Sets = new();

    Dictionary<string, Curve?[]>? curves;

    public required string Name { get; init; }
    public required float Seconds { get; init; }
    public bool Loop { get; init; }
    public string? When { get; init; }
    public string? Trigger { get; init; }
    public string? Speed { get; init; }
    public string? Variant { get; init; }
    public Dictionary<string, float> Events { get; init; } = [];
    public Dictionary<string, Dictionary<string, float[][]>> Tracks { get; init; } = [];

    /// <summary>The clips of one file under <c>assets/clips</c>.</summary>
    public static IReadOnlyList<Clip> Set(string name) => Sets.GetOrAdd(name, static name =>
        JsonSerializer.Deserialize<Clip[]>(
            File.ReadAllBytes(Assets.PathOf("clips", name + ".json")), JsonSerializerOptions.Web) ?? []);

    /// <param name="progress">In passes of the clip: 0.5 is half way through the first.</param>
    internal LimbPose Sample(string limb, double progress)
    {
        if (!(curves ??= BuildCurves()).TryGetValue(limb, out var track)) return LimbPose.Rest;
        // A looping clip keeps only the fraction, so 2.25 passes sample at 0.25; any other hands
        // progress on unchanged, even beyond 1.
        float t = (float)(Loop ? progress - Math.Floor(progress) : progress);
        return new(
            new(track[0]?.At(t) ?? 0, track[1]?.At(t) ?? 0),
            track[2]?.At(t) ?? 0,
            new(track[3]?.At(t) ?? 1, track[4]?.At(t) ?? 1),
            track[5]?.At(t) ?? 1);
    }

    Dictionary<string, Curve?[]> BuildCurves()
    {
        // The order is a contract with Sample, which reads these by index; a channel without keys
        // stays null and takes its rest value there.
        string[] channels = ["x", "y", "turn", "scaleX", "scaleY", "alpha"];
        return Tracks.ToDictionary(track => track.Key, track => Array.ConvertAll(
            channels, channel => track.Value.TryGetValue(channel, out var keys) ? new Curve(keys, Loop) : null));
    }
}

/// <summary>How far a limb is from its rest.</summary>
internal readonly record struct LimbPose(Vector2 Shift, float Turn, Vector2 Scale, float Alpha)
{
    /// <summary>
    /// Scale and alpha rest at 1, so the default struct, with zeros there, is no substitute.
    /// </summary>
    public static LimbPose Rest => new(Vector2.Zero, 0, Vector2.One, 1);

    public LimbPose Toward(LimbPose other, float amount) => new(
        Vector2.Lerp(Shift, other.Shift, amount),
        float.Lerp(Turn, other.Turn, amount),
        Vector2.Lerp(Scale, other.Scale, amount),
        float.Lerp(Alpha, other.Alpha, amount));

    /// <summary>
    /// The shift comes last, so it is neither scaled nor turned with the limb.
    /// </summary>
    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
        * Matrix3x2.CreateTranslation(Shift);
}
