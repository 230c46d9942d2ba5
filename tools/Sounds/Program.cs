using Embertrail.Sounds;

// Quiet enough that the music and a few effects, all at full volume, do not clip when they are mixed.
const double MusicPeak = -10;
const double EffectPeak = -9;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Sounds -- assets/sounds");
    return 2;
}

Directory.CreateDirectory(folder);
Save("music", Music.Render(), MusicPeak);
Save("swing", Effects.Swing(), EffectPeak - 3);
Save("hit", Effects.Hit(), EffectPeak - 1);
Save("hit-critical", Effects.CriticalHit(), EffectPeak);
Save("hit-pet", Effects.PetHit(), EffectPeak - 3);
Save("drop", Effects.Drop(), EffectPeak - 3);
Save("death", Effects.Death(), EffectPeak - 1);
return 0;

void Save(string name, Track track, double peakDecibels) =>
    WaveFile.Write(Path.Combine(folder, name + ".wav"), track, peakDecibels);
