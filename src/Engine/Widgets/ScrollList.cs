using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A clipped view of one taller widget, scrolled by the wheel or by dragging.</summary>
public class ScrollList : Image
{
    const float NotchPixels = 130, Glide = 16, ThumbWidth = 8;

    readonly Widget viewport;
    float offset, goal, reach;
    bool pinnedToEnd;

    public ScrollList(Widget content, Art art = default) : base(art)
    {
        Content = content;
        BlocksPointer = true;
        viewport = Add(new Widget(content).Clipped());
    }

    public Widget Content { get; }

    /// <summary>The picture of the bar that shows how far the list is scrolled.</summary>
    public Art Thumb { get; set; }

    /// <summary>Shown over the list while its content has no active child.</summary>
    public Widget? WhenEmpty
    {
        get;
        init => field = value is null ? null : Add(value.Hidden());
    }

    public bool IsAtEnd => pinnedToEnd || goal >= reach - 1;

    internal bool CanScroll => reach > 0;

    public void ScrollToStart() => JumpTo(0);

    /// <summary>Shows the end, and stays there as the content grows, until the player scrolls.</summary>
    public void ScrollToEnd()
    {
        JumpTo(reach);
        pinnedToEnd = true;
    }

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(Widget item)
    {
        EnsureLayout();
        float start = item.Frame.Y - viewport.Frame.Y;
        float least = start + item.Frame.Height - viewport.Frame.Height;
        JumpTo(Math.Min(start, Math.Max(least, offset)));
    }

    internal void Wheel(float notches)
    {
        goal = Math.Clamp(goal - notches * NotchPixels, 0, reach);
        pinnedToEnd = false;
    }

    internal void DragBy(float pixelsDown) => JumpTo(offset - pixelsDown);

    protected internal override void OnLateFrame(float seconds)
    {
        WhenEmpty?.Active = !Content.Children.Any(static child => child.Active);
        if (offset == goal) return;
        Show(Math.Abs(goal - offset) < 0.5f ? goal : float.Lerp(goal, offset, MathF.Exp(-Glide * seconds)));
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        float height = Math.Max(area.Height, Content.Measure(area.Width).Y);
        Content.Arrange(area with { Height = height });
        reach = height - area.Height;
        goal = pinnedToEnd ? reach : Math.Min(goal, reach);
        Show(pinnedToEnd ? reach : offset);
    }

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        base.Paint(painter, transform, tint);
        if (!CanScroll) return;
        var track = Frame.Inset(new(12, 12, 12, 12));
        float view = viewport.Frame.Height, length = Math.Max(40, track.Height * view / (view + reach));
        float top = track.Y + (track.Height - length) * offset / reach;
        painter.Draw(Thumb, new Rect(track.Right, top, ThumbWidth, length), transform, tint);
    }

    void JumpTo(float position)
    {
        Show(position);
        (goal, pinnedToEnd) = (offset, false);
    }

    void Show(float position)
    {
        offset = Math.Clamp(position, 0, reach);
        Content.Position = new(0, offset);
    }
}
