using System.Diagnostics;

namespace Embertrail.Playtest;

/// <summary>Plays the real program with the system's mouse and keyboard. A click falls within one frame.</summary>
sealed class WindowPlayer : SessionPlayer
{
    public void Play(string dataFolder, Action<WindowPlayer> script) => Play(dataFolder, () =>
    {
        // The window is shown after its first frame.
        Wait(0.1);
        Desk.Do("windowfocus --sync WINDOW");
        script(this);
    });

    // The system's events are fetched at the start of a frame, which is just before the script's turn.
    protected override void Advance(double seconds)
    {
        base.Advance(seconds);
        base.Advance(seconds);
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
}
