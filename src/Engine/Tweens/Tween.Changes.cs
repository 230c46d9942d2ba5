namespace Embertrail.Engine;

public sealed partial class Tween
{
    public Tween MoveTo(Vec position, double seconds, Ease ease = default) =>
        Add(seconds, ease, n => n.Position, (n, from, t) => n.Position = Vec.Lerp(from, position, t));

    /// <summary>Moves a widget until its centre lies on another's, wherever that is by then.</summary>
    public Tween MoveTo(Widget goal, double seconds, Ease ease = default) => Add(
        seconds, ease, n => ((Widget)n).CanvasPosition,
        (n, from, t) => ((Widget)n).CanvasPosition = Vec.Lerp(from, goal.CanvasPosition, t));

    public Tween MoveBy(double x, double y, double seconds, Ease ease = default) => JumpBy(x, y, 0, seconds, ease);

    /// <summary>Moves along an arc that rises <paramref name="power"/> above the straight way.</summary>
    public Tween JumpBy(double x, double y, double power, double seconds, Ease ease = default) => Add(
        seconds, ease, n => n.Position,
        (n, from, t) => n.Position = from + new Vec(x * t, y * t + power * 4 * t * (1 - t)));

    public Tween ScaleTo(double scale, double seconds, Ease ease = default) => ScaleTo(Vec.One * scale, seconds, ease);

    public Tween ScaleTo(Vec scale, double seconds, Ease ease = default) =>
        Add(seconds, ease, n => n.Scale, (n, from, t) => n.Scale = Vec.Lerp(from, scale, t));

    /// <summary>Turns to an angle the whole way: 720 is two turns from 0.</summary>
    public Tween RotateTo(double degrees, double seconds, Ease ease = default) =>
        Add(seconds, ease, n => n.Rotation, (n, from, t) => n.Rotation = double.Lerp(from, degrees, t));

    public Tween FadeTo(float opacity, double seconds, Ease ease = default) =>
        Add(seconds, ease, n => n.Opacity, (n, from, t) => n.Opacity = float.Lerp(from, opacity, (float)t));

    /// <summary>Hands the eased progress, from 0 to 1, to any other change.</summary>
    public Tween Drive(Action<double> show, double seconds, Ease ease = default) =>
        Add(seconds, ease, _ => 0, (_, _, t) => show(t));

    public Tween Call(Action action) => Drive(t => { if (t == 1) action(); }, 0);

    /// <summary>Swells by about <paramref name="amount"/> and springs back, in a number of fading swings.</summary>
    public Tween Punch(double amount, double seconds, int swings = 2) => ShakeScale(Vec.One * amount, seconds, swings);

    public Tween ShakeScale(Vec strength, double seconds, int swings) =>
        Swing(seconds, swings, n => n.Scale, (n, rest, reach) => n.Scale = rest + strength * reach);

    public Tween ShakePosition(Vec strength, double seconds, int swings) =>
        Swing(seconds, swings, n => n.Position, (n, rest, reach) => n.Position = rest + strength * reach);

    Tween Swing<T>(double seconds, int swings, Func<Node, T> read, Action<Node, T, double> write) => Add(
        seconds, Ease.Linear, read,
        (n, rest, t) => write(n, rest, double.SinPi(t * swings) * (1 - t)), leavesNoTrace: true);
}
