using Microsoft.Xna.Framework.Audio;

namespace Embertrail.Desktop;

/// <summary>Plays the shipped sounds; on a machine without a sound device, nothing.</summary>
sealed class Audio(ILogger log) : IAudio, IDisposable
{
    // More at once only make a din, and could clip.
    const int MostVoices = 16;

    readonly Dictionary<string, (SoundEffect Effect, Stack<SoundEffectInstance> Spare)?> sounds = [];
    readonly List<Voice> voices = [];
    readonly Dictionary<string, Voice> begunThisFrame = [];
    bool silent;

    public IVoice? Play(string sound, float volume, bool loop)
    {
        if (silent || (voices.Count >= MostVoices && !loop)) return null;

        // Copies that begin together, as when a pack falls to one swing, add up in step and would clip.
        if (begunThisFrame.GetValueOrDefault(sound) is { IsStopped: false }) return null;
        if (!sounds.TryGetValue(sound, out var loaded)) sounds[sound] = loaded = Load(sound);
        if (loaded is not var (effect, spare)) return null;

        var instance = spare.TryPop(out var idle) ? idle : effect.CreateInstance();
        (instance.Volume, instance.IsLooped) = (volume, loop);
        instance.Play();
        voices.Add(new(instance, spare));
        return begunThisFrame[sound] = voices[^1];
    }

    public void Advance(double seconds)
    {
        begunThisFrame.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].Advance(seconds)) voices.RemoveAt(i);
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values) sound?.Effect.Dispose();
    }

    (SoundEffect, Stack<SoundEffectInstance>)? Load(string sound)
    {
        try
        {
            return (SoundEffect.FromFile(Assets.PathOf("sounds", sound + ".wav")), []);
        }
        catch (NoAudioHardwareException)
        {
            silent = true;
            log.LogInformation("There is no sound device, so the game plays in silence.");
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            log.LogError(error, "The sound {Name} cannot be played.", sound);
        }
        return null;
    }
}
