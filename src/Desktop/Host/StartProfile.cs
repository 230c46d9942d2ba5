using System.Runtime;

namespace Embertrail.Desktop;

/// <summary>
/// A note in the data folder of the methods that the start compiles. At the next start the runtime compiles them on a
/// core of its own, ahead of the threads that need them, so that the window and the tables find much of their code
/// ready. A note that is missing or damaged costs only that help.
/// </summary>
sealed class StartProfile
{
    const string File = "start.jitprofile";

    // Of play: the boot scene, and the first screen after it.
    const double Seconds = 1;

    bool isNoting = true;

    public StartProfile(DataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.FullName);
        ProfileOptimization.StartProfile(File);
    }

    /// <summary>Ends the note once the game has played a second, so that it holds the start and nothing of play.</summary>
    /// <param name="seconds">How long the game has played.</param>
    public void Tend(double seconds)
    {
        if (!isNoting || seconds < Seconds) return;
        isNoting = false;
        ProfileOptimization.StartProfile(null);
    }
}
