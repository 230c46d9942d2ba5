using Microsoft.Extensions.Logging;

namespace Embertrail.Driver;

/// <summary>A machine without a screen or a speaker, which notes what it was asked to do.</summary>
public sealed class FakeHardware : IDisplay, IAudio, IClipboard, IKeyring, IVibrator, ITextMetrics
{
    public int FrameRate { get; set; }
    public bool KeepAwake { get; set; }
    public string Text { get; set; } = "";
    public Dictionary<string, string> Secrets { get; } = [];

    /// <summary>The latest voice of each sound that has been played.</summary>
    public Dictionary<string, FakeVoice> Sounds { get; } = [];

    public bool IsPresent { get; set; }
    public List<long[]> Vibrations { get; } = [];

    public Device ToDevice(TimeProvider clock, ILogger log, int seed = 1) => new()
    {
        Clock = clock,
        Random = new Random(seed),
        Log = log,
        Preferences = new Preferences(null, log),
        Text = this,
        Display = this,
        Audio = this,
        Clipboard = this,
        Keyring = this,
        Vibrator = this,
    };

    public IVoice Play(string sound, float volume, bool loop) => Sounds[sound] = new FakeVoice { Volume = volume };

    public string? Read(string name) => Secrets.GetValueOrDefault(name);

    public void Store(string name, string secret) => Secrets[name] = secret;

    public void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom) => Vibrations.Add(pattern.ToArray());

    public void Cancel() => Vibrations.Clear();

    /// <summary>Every character is about as wide as the game's font is on average.</summary>
    public float Width(ReadOnlySpan<char> line, Typeface face, float size) => line.Length * size * 0.5f;
}

public sealed class FakeVoice : IVoice
{
    public float Volume { get; set; }
    public void SetVolume(float volume) => Volume = volume;

    public void Stop() => Volume = 0;
}
