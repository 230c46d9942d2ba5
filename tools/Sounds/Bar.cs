namespace Embertrail.Sounds;

/// <summary>Four beats of melody over one chord.</summary>
internal sealed record Bar(Chord Chord, string Melody);
