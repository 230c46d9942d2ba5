/*
 * Catches SDL's events in a native callback as they happen, translates those it knows, and queues
 * them until DeliverTo hands them on in order of arrival. The constructor registers the callback
 * with a handle to this object, by which the static callback finds the queue again. That handle
 * also keeps the object alive until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Embertrail.Desktop;

/// <summary>Queues input as it happens. Polling would miss a click whose press and release fall in one frame.</summary>
sealed unsafe class InputWatch : IDisposable
{
    /// <summary>
    /// Each mask covers the left and the right key, so 0x040 or 0x080 alone counts as Control.
    /// </summary>
    const int Shift = 0x003, Control = 0x0C0, Alt = 0x300, Command = 0xC00;
    /// <summary>
    /// SDL sets this bit on a key without a character and puts its scancode below, so Unprintable |
    /// 74 is Home.
    /// </summary>
    const int Unprintable = 1 << 30;
    const byte LeftButton = 1;

    readonly Queue<InputEvent> events = [];
    GCHandle<InputWatch> self;

    public InputWatch()
    {
        self = new(this);
        Sdl.AddEventWatch(&OnEvent, GCHandle<InputWatch>.ToIntPtr(self));
    }

    public void DeliverTo(Ui ui)
    {
        while (events.TryDequeue(out var next)) ui.Send(next);
    }

    public void Dispose()
    {
        // The watch goes first, or an event could still arrive and look up a freed handle.
        Sdl.RemoveEventWatch(&OnEvent, GCHandle<InputWatch>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(nint state, SdlEvent* happened)
    {
        if (Translate(happened) is { } input) GCHandle<InputWatch>.FromIntPtr(state).Target.events.Enqueue(input);
        return 0;
    }

    static InputEvent? Translate(SdlEvent* e) => e->Kind switch
    {
        SdlEvent.MouseMoved => InputEvent.Moved(new(e->X, e->Y)),
        SdlEvent.MouseDown when e->Button == LeftButton => InputEvent.Pressed(new(e->X, e->Y)),
        SdlEvent.MouseUp when e->Button == LeftButton => InputEvent.Released(new(e->X, e->Y)),
        SdlEvent.MouseWheel => InputEvent.Wheeled(e->Notches),
        SdlEvent.TextInput => InputEvent.Typed(Marshal.PtrToStringUTF8((nint)e->Text) ?? ""),
        SdlEvent.KeyDown when KeyOf(e) is { } key => InputEvent.Struck(key, (e->Modifiers & Shift) != 0),
        _ => null,
    };

    /// <summary>
    /// Null for keys that do nothing here. With C, modifiers 0x040 give Copy, but 0x240 hold Alt
    /// too and give null.
    /// </summary>
    static Key? KeyOf(SdlEvent* e)
    {
        // Control with Alt is how some keyboards type letters.
        bool chord = (e->Modifiers & (Control | Command)) != 0 && (e->Modifiers & Alt) == 0;
        return e->KeyCode switch
        {
            // These two press buttons, which a key held a little too long must not do twice.
            '\r' or (Unprintable | 88) when !e->IsRepeat => Key.Enter,
            '\e' when !e->IsRepeat => Key.Escape,
            '\t' => Key.Tab,
            '\b' => Key.Backspace,
            127 => Key.Delete,
            Unprintable | 74 => Key.Home,
            Unprintable | 77 => Key.End,
            Unprintable | 79 => Key.Right,
            Unprintable | 80 => Key.Left,
            'a' when chord => Key.SelectAll,
            'c' when chord => Key.Copy,
            'x' when chord => Key.Cut,
            'v' when chord => Key.Paste,
            _ => null,
        };
    }
}
