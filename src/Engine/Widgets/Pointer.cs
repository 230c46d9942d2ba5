/*
 * Follows one pointer from event to event, with its position in window pixels. A press picks the
 * control to hold and the list around it. A later move drags that control until it strays past the
 * slop; then the control is let go unclicked and the list scrolls instead. A release ends either
 * one.
 */
using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Turns moves, presses and releases into hovering, clicks, drags and scrolling.</summary>
internal sealed class Pointer(Ui ui)
{
    // How far, in canvas pixels, a press may wander before it is a drag of the list and no longer a click.
    const float Slop = 14;

    Vector2 position = new(-1, -1), pressedAt;
    ScrollList? list;
    bool scrolling;

    public Control? Hovered { get; private set; }
    public Control? Held { get; private set; }

    public void Hover() => Hovered = scrolling ? null : ui.WidgetAt(position)?.Nearest<Control>();

    public void DropIfGone()
    {
        if (Held is { IsLive: false }) LetGo(clicked: false);
    }

    public void Deliver(InputEvent input)
    {
        if (input.Kind == InputKind.Wheel)
        {
            ListAround(ui.WidgetAt(position))?.Wheel(input.Notches);
            return;
        }

        MoveTo(input.Point);
        if (input.Kind == InputKind.PointerDown) Press();
        if (input.Kind != InputKind.PointerUp) return;
        (list, scrolling) = (null, false);
        Hover();
        // Hover has just run, so this compares what lies under the pointer now with what was
        // pressed. After scrolling nothing is held, and the call does nothing.
        LetGo(clicked: Hovered == Held);
    }

    void Press()
    {
        LetGo(clicked: false);
        Hover();
        ui.Focused = null;
        Held = Hovered is { Interactable: true } ? Hovered : null;
        (pressedAt, list) = (position, Held is { KeepsDrag: true } ? null : ListAround(ui.WidgetAt(position)));
        Held?.Press(Inside(Held));
    }

    void MoveTo(Vector2 point)
    {
        // Window pixels become canvas pixels here, the measure in which the list scrolls.
        var travel = (point - position) / ui.Zoom;
        position = point;
        if (list is not null && !scrolling && Vector2.Distance(position, pressedAt) > Slop * ui.Zoom)
        {
            scrolling = true;
            LetGo(clicked: false);
        }
        if (scrolling) list?.DragBy(travel.Y);
        else Held?.Drag(Inside(Held));
    }

    void LetGo(bool clicked)
    {
        var control = Held;
        // Cleared before the release, so whatever that sets off already finds nothing held.
        Held = null;
        control?.Release(clicked);
    }

    Vector2 Inside(Control control) =>
        Matrix3x2.Invert(control.ToWindow, out var back) ? Vector2.Transform(position, back) : default;

    /// <summary>
    /// A list whose content fits is passed over, so that a scrollable list further out gets the
    /// wheel or the drag.
    /// </summary>
    static ScrollList? ListAround(Node? node) =>
        node?.Nearest<ScrollList>() is { } list ? (list.CanScroll ? list : ListAround(list.Parent)) : null;
}
