/*
 * Connects the window with the node trees of the canvases. Send queues events, and DeliverInput
 * later hands them on: text and most keys to the focused field, Tab to the change of focus, Enter
 * and Escape to buttons, and the rest to Pointer, which asks back through WidgetAt. Painting and
 * hit testing sort the canvases, then walk the trees with the same transforms. One goes from back
 * to front and the other in reverse, so the pointer meets first what was drawn last.
 */
using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A world's canvases: draws them in order, finds what lies under a point, and hands out the input.</summary>
public sealed class Ui
{
    /// <summary>The least that every window shows; one of another shape shows more in one direction.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    readonly Queue<InputEvent> input = [];

    internal Ui() => Pointer = new(this);

    /// <summary>
    /// At least one pixel each way, which keeps Zoom above zero for the divisions by it.
    /// </summary>
    public Vector2 WindowSize { get; set => field = Vector2.Max(value, Vector2.One); } = DesignSize;

    /// <summary>Window pixels per canvas pixel.</summary>
    public float Zoom => Math.Min(WindowSize.X / DesignSize.X, WindowSize.Y / DesignSize.Y);

    /// <summary>
    /// A window of 960 by 1080 has a zoom of 0.5 and so a canvas of 1920 by 2160: the width fits
    /// exactly, and the height shows more.
    /// </summary>
    public Vector2 CanvasSize => WindowSize / Zoom;
    public TextField? Focused { get; internal set; }

    internal List<Canvas> Canvases { get; } = [];
    internal Pointer Pointer { get; }

    Rect Window => new(0, 0, WindowSize.X, WindowSize.Y);

    /// <summary>Queues an event for the next step.</summary>
    public void Send(InputEvent inputEvent) => input.Enqueue(inputEvent);

    /// <summary>The foremost widget that blocks the pointer at a point of the window.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        SortCanvases();
        for (int i = Canvases.Count - 1; i >= 0; i--)
            if (Canvases[i].IsLive && Hit(Canvases[i], Canvases[i].ToWindow, point) is { } hit) return hit;
        return null;
    }

    /// <summary>Whether a click on the middle of a control would land on it.</summary>
    public bool CanReach(Control control) =>
        control.IsLive && WidgetAt(control.WindowRect.Centre)?.Nearest<Control>() == control;

    internal void Paint(IPainter painter)
    {
        SortCanvases();
        // Looked up anew at each painting, because widgets can move under a pointer that is still.
        Pointer.Hover();
        foreach (var canvas in Canvases)
            if (canvas.IsLive) Paint(painter, canvas, canvas.ToWindow, Color.White, Window);
    }

    internal void DeliverInput()
    {
        // Before any event, so that a control no longer live is released without a click.
        Pointer.DropIfGone();
        while (input.TryDequeue(out var next))
            World.Current.Guard((ui: this, next), static it => it.ui.Deliver(it.next));
    }

    void Deliver(InputEvent next)
    {
        if (next.Kind == InputKind.Text) Focused?.Type(next.Text);
        else if (next.Kind != InputKind.Key) Pointer.Deliver(next);
        else if (next.Key == Key.Tab) FocusNext(next.Shift);
        else if (next.Key is Key.Enter or Key.Escape) ClickButtonOf(next.Key);
        else Focused?.Strike(next.Key, next.Shift);
    }

    void ClickButtonOf(Key key) => Reachable<Button>().LastOrDefault(button => button.Shortcut == key)?.Click();

    void FocusNext(bool backwards)
    {
        var fields = Reachable<TextField>().ToList();
        if (backwards) fields.Reverse();
        if (fields.Count == 0) return;
        // With no field focused, IndexOf gives -1 and the first is taken; after the last, the
        // remainder leads back to 0. Going backwards, the list is already reversed.
        var next = fields[(fields.IndexOf(Focused!) + 1) % fields.Count];
        next.Focus();
        next.Strike(Key.SelectAll, shift: false);
    }

    IEnumerable<T> Reachable<T>() where T : Control =>
        World.Current.Nodes.OfType<T>().Where(control => control.Interactable && CanReach(control));

    // An insertion sort: stable, free of allocation, and done in one pass when nothing has changed.
    void SortCanvases()
    {
        // Only a strictly greater order swaps, so canvases of equal order keep their places.
        for (int i = 1; i < Canvases.Count; i++)
            for (int j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
    }

    static void Paint(IPainter painter, Node node, Matrix3x2 transform, Color tint, Rect clip)
    {
        tint *= node.Tint;
        // Tints multiply on the way down, so nothing below a fully transparent node could show
        // either.
        if (tint.A <= 0) return;
        var outer = clip;
        if (node is Widget widget)
        {
            transform = widget.Multiply(transform);
            tint *= widget.Shade;
            var area = widget.Frame.Transformed(transform);
            // Skips the whole branch, children included, once it lies more than its own height
            // above or below the clip. The margin leaves room for children that stick out.
            if (area.Y > clip.Bottom + area.Height || area.Bottom < clip.Y - area.Height) return;
            if (widget.Clips) painter.Clip(clip = clip.Intersect(area));
            if (!clip.IsEmpty) widget.Paint(painter, transform, tint);
        }
        foreach (var child in node.Children)
            if (Layout.Counts(child) && !clip.IsEmpty) Paint(painter, child, transform, tint, clip);
        // Gives the painter back the clip it had, or the siblings drawn next would be cut to this
        // widget.
        if (clip != outer) painter.Clip(outer);
    }

    static Widget? Hit(Node node, Matrix3x2 transform, Vector2 point)
    {
        var widget = node as Widget;
        if (widget is not null) transform = widget.Multiply(transform);
        bool inside = widget is not null && widget.Frame.Transformed(transform).Contains(point);
        // Children outside a clipping widget are not visible there, so they cannot be hit either.
        if (widget is { Clips: true } && !inside) return null;
        for (int i = node.Children.Length - 1; i >= 0; i--)
            if (Layout.Counts(node.Children[i]) && Hit(node.Children[i], transform, point) is { } hit) return hit;
        // Children were asked first. A widget that does not block lets the point fall through to
        // what lies behind.
        return inside && widget is { BlocksPointer: true } ? widget : null;
    }
}
