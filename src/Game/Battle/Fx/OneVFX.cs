namespace Embertrail.Game;

/// <summary>An effect that a hunter carries, under the type by which it is switched.</summary>
sealed record OneVFX(VFSType type, Particles vfx);
