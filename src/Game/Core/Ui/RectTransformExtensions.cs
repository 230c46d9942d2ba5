namespace Embertrail.Game;

/// <summary>Questions about where widgets are on the screen.</summary>
public static class RectTransformExtensions
{
    /// <summary>Widgets that only touch do not overlap.</summary>
    public static bool Overlaps(this Widget a, Widget b) => !a.WindowRect.Intersect(b.WindowRect).IsEmpty;
}
