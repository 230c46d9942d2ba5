using Microsoft.Xna.Framework.Audio;

namespace Embertrail.Desktop;

/// <summary>A sound while it plays. When it has ended, its instance goes back among the spare ones.</summary>
sealed class Voice(SoundEffectInstance instance, Stack<SoundEffectInstance> spare) : IVoice
{
    // Cutting a wave off would click. The mixer glides to a new volume, so a voice is muted first and cut after this.
    const double GlideSeconds = 0.06;

    double stoppedFor;

    public bool IsStopped { get; private set; }

    public void SetVolume(float volume)
    {
        if (!IsStopped) instance.Volume = volume;
    }

    public void Stop()
    {
        SetVolume(0);
        IsStopped = true;
    }

    /// <returns>Whether it plays on.</returns>
    public bool Advance(double seconds)
    {
        if (stoppedFor < GlideSeconds && instance.State == SoundState.Playing)
        {
            if (IsStopped) stoppedFor += seconds;
            return true;
        }

        IsStopped = true;
        instance.Stop();
        spare.Push(instance);
        return false;
    }
}
