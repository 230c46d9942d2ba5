using System.Numerics;

namespace Embertrail.Engine;

/// <summary>A figure of limbs that clips move and gear dresses. It stands with its origin on the node.</summary>
public class Rig : Visual
{
    readonly Limb root = new("root", default, null);
    readonly Dictionary<string, Limb> limbsById = [];
    readonly List<Limb> limbs = [];

    public Rig(Art figure)
    {
        Figure = figure;
        var drawing = figure.Sprite?.Drawing;
        var outlines = drawing?.Limbs ?? [];
        Animator = Attach(new Animator(drawing?.Clips is { } clips ? Clip.Set(clips) : []));

        Limb Build(LimbOutline outline)
        {
            if (limbsById.TryGetValue(outline.Id, out var built)) return built;
            var parent = outlines.FirstOrDefault(other => other.Id == outline.Parent);
            return limbsById[outline.Id] = new(outline.Id, outline.Pivot, parent is null ? root : Build(parent));
        }

        limbs.AddRange(outlines.Where(outline => !outline.Id.Contains('.')).Select(Build));
        foreach (var outline in outlines.Where(outline => !outline.IsEmpty)) Wear(outline.Id, figure.Limb(outline.Id));
    }

    public Art Figure { get; }
    public Animator Animator { get; }

    /// <summary>The variant (such as a face) to show while the playing clip names none.</summary>
    public string? Variant { get; set; }

    /// <summary>The figure's frame in world units from the node, y up.</summary>
    public Box Bounds => FrameOf(Figure);

    /// <summary>Changes the picture of a limb (<c>helmet</c>) or of one of its variants (<c>eyes.angry</c>).</summary>
    public void Wear(string slot, Art art, Color? color = null)
    {
        var (limb, variant) = Find(slot);
        limb?.Looks[variant] = (art, color ?? Color.White);
    }

    public Art Worn(string slot) =>
        Find(slot) is ({ } limb, var variant) ? limb.Looks.GetValueOrDefault(variant).Art : default;

    /// <summary>Where a limb's pivot is, or was a moment ago, in art pixels.</summary>
    internal Vector2 PivotOf(string id, float secondsAgo)
    {
        var limb = limbsById.GetValueOrDefault(id);
        var point = limb?.Pivot ?? default;
        for (; limb is not null; limb = limb.Parent)
            point = Vector2.Transform(point, Animator.Sample(limb.Id, secondsAgo).About(limb.Pivot));
        return point;
    }

    protected internal override void Paint(IPainter painter, in Matrix3x2 transform, Color tint)
    {
        root.Placed = null;
        foreach (var limb in limbs) limb.Placed = null;
        foreach (var limb in limbs)
        {
            var (place, alpha) = Place(limb);
            if (limb.Looks.TryGetValue(Animator.Playing?.Variant ?? Variant ?? "", out var look)
                || limb.Looks.TryGetValue("", out look))
                painter.Draw(look.Art, place * transform, (tint * look.Color).Faded(alpha));
        }
    }

    (Matrix3x2 Place, float Alpha) Place(Limb limb)
    {
        if (limb.Placed is { } placed) return placed;
        var pose = Animator.Sample(limb.Id);
        var (parentPlace, parentAlpha) = limb.Parent is null ? (Matrix3x2.Identity, 1) : Place(limb.Parent);
        return (limb.Placed = (pose.About(limb.Pivot) * parentPlace, pose.Alpha * parentAlpha)).Value;
    }

    (Limb? Limb, string Variant) Find(string slot) => slot.Split('.', 2) is [var id, var variant]
        ? (limbsById.GetValueOrDefault(id), variant)
        : (limbsById.GetValueOrDefault(slot), "");

    sealed record Limb(string Id, Vector2 Pivot, Limb? Parent)
    {
        public Dictionary<string, (Art Art, Color Color)> Looks { get; } = [];
        public (Matrix3x2 Place, float Alpha)? Placed { get; set; }
    }
}
