namespace Embertrail.Engine;

/// <summary>A source of sound with a volume of its own. It falls silent when it is destroyed.</summary>
public sealed class Speaker : Component
{
    IVoice? voice;

    /// <summary>From 0 to 1; it also changes the sound that was started last.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
        }
    } = 1;

    public void Play(string sound, bool loop = false) => voice = World.Device.Audio.Play(sound, Volume, loop);

    public void Stop() => voice?.Stop();

    protected override void OnDestroyed() => Stop();
}
