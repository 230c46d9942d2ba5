/*
 * Owns two speakers, one for looping music and one for effects, so that restarting a swing leaves
 * the music alone. Both exist from construction; OnStart gives them their stored volumes and
 * starts the music. The setters apply a new volume at once and save it.
 */
namespace Embertrail.Game;

/// <summary>Plays the music and the hunter's swing, at the volumes that the player has chosen.</summary>
public sealed class SoundMN : Singleton<SoundMN>
{
    const string MusicKey = "MusicVolume", SoundKey = "SoundVolume";
    const string musicClip = "music", attackClip = "swing";
    const float DefaultVolume = 0.5f;

    /// <summary>For effects that have a speaker of their own.</summary>
    public static readonly Broadcast<float> SoundVolumeChanged = new();

    public SoundMN() => (bgMusic, effectAudio) = (Attach(new Speaker()), Attach(new Speaker()));

    public Speaker bgMusic { get; }
    public Speaker effectAudio { get; }

    static Preferences Store => World.Device.Preferences;

    public void SetVolumeMusic(float volume)
    {
        bgMusic.Volume = volume;
        // Saves what the speaker reports after the assignment, not the argument, so the stored
        // volume matches the one in use.
        Store.Set(MusicKey, bgMusic.Volume);
    }

    public void SetVolumeSound(float volume)
    {
        effectAudio.Volume = volume;
        // Raised here and not in OnStart, so listeners hear of changes but not of the volume
        // loaded at the start.
        SoundVolumeChanged.Raise(effectAudio.Volume);
        Store.Set(SoundKey, effectAudio.Volume);
    }

    public void Attack()
    {
        // Cuts off a swing that is still sounding, so quick attacks restart the clip.
        effectAudio.Stop();
        effectAudio.Play(attackClip);
    }

    protected override void OnStart()
    {
        // Volumes are set before Play, so the music does not begin at another loudness.
        bgMusic.Volume = Store.Get(MusicKey, DefaultVolume);
        effectAudio.Volume = Store.Get(SoundKey, DefaultVolume);
        bgMusic.Play(musicClip, loop: true);
    }
}
