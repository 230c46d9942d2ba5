namespace Embertrail.Engine;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    internal double? Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    /// <summary>Tested at once, and then once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait For(Activity activity) => Until(() => !activity.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}
