using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>
/// Plays the real program with the system's own mouse and keyboard. Its script and the game take turns, a frame
/// each, so the script may look into the world, and a click is pressed and released within one frame.
/// </summary>
sealed class WindowPlayer() : Player(new(), new())
{
    readonly SemaphoreSlim scriptsTurn = new(0), gamesTurn = new(0);
    World? world;

    public override World World => world?.Enter() ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>Runs the program, which needs this thread, for as long as the script takes.</summary>
    public void Play(string dataFolder, Action<WindowPlayer> script)
    {
        FrameSeconds = 1.0 / 240;
        var playing = Task.Factory.StartNew(() => Follow(script), TaskCreationOptions.LongRunning);
        playing.ContinueWith(_ => gamesTurn.Release());
        Session.Play(dataFolder, server: null, goesOn: current =>
        {
            if (playing.IsCompleted) return false;
            world = current;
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

    protected override void Deliver(InputEvent input)
    {
        if (input.Kind == InputKind.Text) Desk.Type(input.Text);
        else Desk.Do(CommandFor(input));
    }

    static string CommandFor(InputEvent input) => input.Kind switch
    {
        InputKind.PointerMoved => $"mousemove --window WINDOW {input.Point.X:0} {input.Point.Y:0}",
        InputKind.PointerDown => CommandFor(InputEvent.Moved(input.Point)) + " mousedown 1",
        InputKind.PointerUp => CommandFor(InputEvent.Moved(input.Point)) + " mouseup 1",
        InputKind.Wheel => $"click --delay 1 --repeat {Math.Abs(input.Notches):0} {(input.Notches > 0 ? 4 : 5)}",
        InputKind.Key => $"key {(input.Shift ? "shift+" : "")}{NameOf(input.Key)}",
        _ => throw new UnreachableException(),
    };

    static string NameOf(Key key) => key switch
    {
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.SelectAll => "ctrl+a",
        Key.Copy => "ctrl+c",
        Key.Cut => "ctrl+x",
        Key.Paste => "ctrl+v",
        _ => key.ToString(),
    };

    void Follow(Action<WindowPlayer> script)
    {
        // The window is shown after its first frame.
        scriptsTurn.Wait();
        Wait(0.1);
        Desk.Do("windowfocus --sync WINDOW");
        script(this);
    }
}
