using Microsoft.Extensions.Logging;

namespace Embertrail.Engine;

/// <summary>Everything that a world gets from outside. Tests hand in their own clock, dice and silent parts.</summary>
public sealed record Device
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILogger Log { get; init; }
    public required Preferences Preferences { get; init; }
    public required ITextMetrics Text { get; init; }
    public required IDisplay Display { get; init; }
    public required IAudio Audio { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IKeyring Keyring { get; init; }
    public required IVibrator Vibrator { get; init; }
}

public interface IDisplay
{
    /// <summary>The most frames a second that the host should run.</summary>
    int FrameRate { get; set; }

    /// <summary>Whether the screen saver is held off.</summary>
    bool KeepAwake { get; set; }
}

public interface IAudio
{
    /// <summary>Starts a sound by its name under <c>assets/sounds</c>; null when it cannot be played.</summary>
    IVoice? Play(string sound, float volume, bool loop);
}

/// <summary>One playing sound. Once it has ended, both members do nothing.</summary>
public interface IVoice
{
    void SetVolume(float volume);
    void Stop();
}

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The system's protected store for secrets. Where there is none, nothing is kept.</summary>
public interface IKeyring
{
    string? Read(string name);
    void Store(string name, string secret);
}

public interface IVibrator
{
    bool IsPresent { get; }

    /// <summary>Plays milliseconds off, on, off, on…, then repeats from an index unless that is negative.</summary>
    void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom);

    void Cancel();
}
