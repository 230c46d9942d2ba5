namespace Embertrail.Playtest;

/// <summary>
/// Plays the real program, in real time. Its script and the game take turns, a frame each, so the script may look
/// into the world.
/// </summary>
class SessionPlayer() : Player(new(), new())
{
    readonly SemaphoreSlim scriptsTurn = new(0), gamesTurn = new(0);
    World? world;

    public override World World => world?.Enter() ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>Whether the last frame had every picture in it.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Runs the program, which needs this thread, for as long as the script takes.</summary>
    public void Play(string dataFolder, Action script)
    {
        FrameSeconds = 1.0 / 240;
        var playing = Task.Factory.StartNew(() =>
        {
            scriptsTurn.Wait();
            script();
        }, TaskCreationOptions.LongRunning);
        playing.ContinueWith(_ => gamesTurn.Release());
        Session.Play(dataFolder, server: null, goesOn: (current, renderer) =>
        {
            if (playing.IsCompleted) return false;
            (world, IsWhole) = (current, renderer.IsWhole);
            scriptsTurn.Release();
            gamesTurn.Wait();
            return true;
        });
        if (!playing.IsCompleted) throw new InvalidOperationException("The window closed by itself.");
        playing.GetAwaiter().GetResult();
    }

    protected override void Advance(double seconds)
    {
        gamesTurn.Release();
        scriptsTurn.Wait();
    }
}
