/*
 * Keeps one pool of particle effects for each entry in HitEffects.Templates and plays them on
 * request. PlayVFS takes a free effect, sets its place, floor and volume, and starts it. The sound
 * setting reaches the pooled effects through ApplyMuteStateToAllParticles.
 */
namespace Embertrail.Game;

/// <summary>Plays the pooled effects of hits, deaths and drops.</summary>
public sealed class VFSManager : Singleton<VFSManager>
{
    const int poolSize = 5;

    readonly Dictionary<VFSType, Pool<Particles>> vfsPools;
    float volume;

    public VFSManager()
    {
        SortOrder = Field.EffectOrder;
        vfsPools = HitEffects.Templates.ToDictionary(each => each.Key, each => new Pool<Particles>(this, each.Value));
        foreach (var pool in vfsPools.Values)
            while (pool.All.Count < poolSize) pool.Grow();
    }

    /// <param name="floor">The height on which its particles bounce, if any.</param>
    public void PlayVFS(VFSType type, Vec position, double? floor = null)
    {
        if (!vfsPools.TryGetValue(type, out var pool))
        {
            World.Log.LogWarning("vfs not found {Type}", type);
            return;
        }

        var effect = pool.Free();
        effect.WorldPosition = position;
        // Written even when null, or a reused effect would keep the floor of its last play.
        effect.Floor = floor;
        effect.Speaker.Volume = volume;
        effect.Play();
    }

    public void TurnOffVFS(VFSType type) => vfsPools.GetValueOrDefault(type)?.HideAll();

    public static void ReturnHitParticle(Particles effect) => effect.Active = false;

    public void ApplyMuteStateToAllParticles(float volume)
    {
        // Kept as well, because PlayVFS sets it on each effect that it starts.
        this.volume = volume;
        foreach (var effect in vfsPools.Values.SelectMany(pool => pool.All)) effect.Speaker.Volume = volume;
    }

    protected override void OnCreated()
    {
        // The field starts at 0, which is silence, and the event tells only of changes, so the
        // current volume is read first.
        ApplyMuteStateToAllParticles(SoundMN.Instance.effectAudio.Volume);
        SoundMN.SoundVolumeChanged.Listen(this, ApplyMuteStateToAllParticles);
    }
}
