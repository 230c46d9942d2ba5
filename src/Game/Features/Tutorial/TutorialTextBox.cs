using System.Numerics;

namespace Embertrail.Game;

/// <summary>A guide text beside a HUD button, with an arrow that bobs at it. Only "Skip" takes clicks.</summary>
public sealed class TutorialTextBox : Widget
{
    const double Stride = 120, ArrowDistance = 100, ArrowSwing = 20;

    readonly Widget textBox, arrow;
    readonly Label guideTxt;
    Widget? target;
    Vector2 placedFor;

    public TutorialTextBox()
    {
        Button skipBtn;

        // The clear margin keeps the plate off the HUD's buttons; it is narrow enough to fit beside the hunter.
        this.Hidden().Holding(
            textBox = Kit.Stack(new Image("ui/note", Kit.Row(
                guideTxt = Kit.Paragraph("", 26).Colored(Theme.Outline).Grow(),
                skipBtn = Kit.Button(Tone.Plain, Kit.Text("Skip", 26)).Sized(116, 68)).Padded(26, 8, 18, 16)))
                .Sized(1160, 200).Padded(170, 76, 140, 20),
            arrow = Kit.Stack(new Image("ui/pointer") { Rotation = 180 }).Sized(72, 84));
        skipBtn.Clicked += () => Active = false;
    }

    public void Show(string description, Widget target)
    {
        guideTxt.Text = description;
        this.target = target;
        Active = true;
        PointAt(target);
    }

    protected override void OnFrame(float seconds)
    {
        if (target is not null && placedFor != World.Ui.WindowSize) PointAt(target);
    }

    void PointAt(Widget goal)
    {
        placedFor = World.Ui.WindowSize;
        PlaceBox(goal);

        var toGoal = goal.CanvasPosition - textBox.CanvasPosition;
        arrow.StopTweens();
        arrow.Rotation = double.RadiansToDegrees(Math.Atan2(toGoal.Y, toGoal.X)) - 90;
        arrow.CanvasPosition = goal.CanvasPosition - Vec.Zero.Toward(toGoal, ArrowDistance);

        var swing = Vec.Zero.Toward(goal.CanvasPosition - CanvasPosition, ArrowSwing);
        arrow.Tween().MoveBy(swing.X, swing.Y, seconds: 0.5, Ease.Linear).Loop(yoyo: true);
    }

    /// <summary>Steps the box diagonally off the goal, toward the middle, and keeps it on screen.</summary>
    void PlaceBox(Widget goal)
    {
        var rect = goal.WindowRect;
        var middle = World.Ui.WindowSize / 2;
        Vec direction = (Math.Sign(middle.X - rect.X), Math.Sign(rect.Bottom - middle.Y));
        textBox.CanvasPosition = goal.CanvasPosition;
        while (direction is { X: not 0, Y: not 0 } && textBox.Overlaps(goal))
            textBox.Position += direction / direction.Length * Stride;

        var at = textBox.CanvasPosition;
        var room = (World.Ui.CanvasSize - textBox.Frame.Size) / 2;
        textBox.CanvasPosition = (Math.Clamp(at.X, -room.X, room.X), Math.Clamp(at.Y, -room.Y, room.Y));
    }
}
