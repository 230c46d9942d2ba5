namespace Embertrail.Sounds;

/// <summary>Who plays besides the harp, the pad and the bass.</summary>
[Flags]
internal enum Players
{
    Flute = 1,
    Bells = 2,
    Shaker = 4,
    Drums = 8,
}
