namespace Embertrail.Engine;

/// <summary>Questions about the enabled hitboxes. Lists are filled in the order of enabling.</summary>
public sealed class Physics
{
    internal List<Hitbox> Boxes { get; } = [];

    /// <summary>The nearest box on a ray whose direction has length 1.</summary>
    public Hitbox? Ray(Vec origin, Vec direction, double length, int layers)
    {
        Hitbox? nearest = null;
        foreach (var box in Boxes)
        {
            if ((box.Layers & layers) == 0) continue;
            double distance = box.Box.DistanceAlong(origin, direction);
            if (distance <= length) (nearest, length) = (box, distance);
        }
        return nearest;
    }

    /// <summary>Replaces the list's contents with the boxes that touch an area.</summary>
    public void Touching(Box area, int layers, List<Hitbox> found, int most = int.MaxValue)
    {
        found.Clear();
        foreach (var box in Boxes)
            if (found.Count < most && (box.Layers & layers) != 0 && box.Box.Touches(area)) found.Add(box);
    }

    /// <summary>Replaces the list's contents with the boxes that reach into a circle.</summary>
    public void Within(Vec centre, double radius, int layers, List<Hitbox> found)
    {
        found.Clear();
        foreach (var box in Boxes)
            if ((box.Layers & layers) != 0 && box.Box.DistanceTo(centre) <= radius) found.Add(box);
    }
}
