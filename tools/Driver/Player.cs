using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Embertrail.Driver;

/// <summary>
/// Plays a world as a person would, on a manual clock: it finds controls by what they say, and clicks where they are,
/// so a covered, hidden or disabled button cannot be pressed. A logged error ends the play.
/// </summary>
public abstract class Player(FakeTimeProvider clock, RecordingLog log)
{
    /// <summary>How long, in play, a control may take to come within reach.</summary>
    const double Patience = 10;

    public abstract World World { get; }
    public FakeTimeProvider Clock => clock;
    public RecordingLog Log => log;
    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>The text of every live label, covered or not.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Advance(FrameSeconds);
        log.ThrowIfFailed();
    }

    public void Wait(double seconds)
    {
        for (double left = seconds; left > 1e-9; left -= FrameSeconds) Step();
    }

    public void Until(Func<bool> condition, double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.Enter();
        for (double left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}. On screen: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    public bool Sees(string text) => Texts.Contains(text);

    public void UntilSees(string text, double seconds = 60) => Until(() => Sees(text), seconds, $"\"{text}\"");

    /// <summary>The live nodes of a type, in tree order.</summary>
    public IEnumerable<T> All<T>(Node? within = null) =>
        (within?.Tree() ?? World.Enter().Nodes).Where(node => node.IsLive).OfType<T>();

    /// <summary>The first live node of a type, once there is one.</summary>
    public T Find<T>(Node? within = null)
    {
        Until(() => All<T>(within).Any(), Patience, $"a live {typeof(T).Name}");
        return All<T>(within).First();
    }

    /// <summary>The first control with this name or text that a click would work, scrolled to if need be.</summary>
    public Control? Pressable(string text, Node? within = null) =>
        All<Control>(within).FirstOrDefault(control => Says(control, text) && CanPress(control));

    public bool CanPress(string text, Node? within = null) => Pressable(text, within) is not null;

    public bool CanPress(Control control)
    {
        if (!control.IsLive || !control.Interactable) return false;
        var ui = World.Enter().Ui;
        if (!ui.CanReach(control)) control.Parent?.Nearest<ScrollList>()?.Reveal(control);
        return ui.CanReach(control);
    }

    /// <summary>Waits for a control to be pressable, clicks it, and plays a frame.</summary>
    public void Press(string text, Node? within = null)
    {
        Until(() => CanPress(text, within), Patience, $"\"{text}\" to be pressable");
        Press(Pressable(text, within)!);
    }

    public void Press(Control control)
    {
        Until(() => CanPress(control), Patience, $"the {control.GetType().Name} to be pressable");
        Click(control.WindowRect.Centre);
    }

    /// <summary>Presses and releases at a point of the window within one frame, whatever is there.</summary>
    public void Click(Vector2 point) => Send(InputEvent.Pressed(point), InputEvent.Released(point));

    public void Drag(Vector2 from, Vector2 to) => Send(
        InputEvent.Pressed(from), InputEvent.Moved((from + to) / 2), InputEvent.Moved(to), InputEvent.Released(to));

    /// <summary>Clicks into the field with this placeholder and types over what it holds.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        Send(InputEvent.Struck(Key.SelectAll), InputEvent.Typed(text));
    }

    public void Strike(Key key, bool shift = false) => Send(InputEvent.Struck(key, shift));

    /// <summary>Delivers events together in the next frame, and plays it.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events) Deliver(input);
        Step();
    }

    protected virtual void Deliver(InputEvent input) => World.Ui.Send(input);

    protected virtual void Advance(double seconds) => World.Step(seconds);

    static bool Says(Control control, string text) => control.Name == text || control.Tree().Any(
        node => node is Label { IsLive: true } label && label.Text == text && label.Nearest<Control>() == control);
}
