/*
 * Places each rectangle on the first shelf of its rounded height with width left, or opens
 * another; only Clear gives room back.
 */
namespace Embertrail.Desktop;

/// <summary>Packs rectangles into a square, on shelves of about their own height.</summary>
sealed class Shelves(int side)
{
    /// <summary>
    /// Positive heights round to at least 4, so this capacity suffices.
    /// </summary>
    readonly List<(int Top, int Height, int Filled)> shelves = new(capacity: side / 4);
    int top;

    public (int X, int Y)? Take(int width, int height)
    {
        // Near heights share a shelf: 100 gives step 128 / 8 = 16, so height 112.
        int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height != height || shelf.Filled + width > side) continue;
            shelves[i] = shelf with { Filled = shelf.Filled + width };
            return (shelf.Filled, shelf.Top);
        }

        if (top + height > side || width > side) return null;
        shelves.Add((top, height, width));
        top += height;
        return (0, top - height);
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
    }
}
