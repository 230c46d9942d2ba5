/*
 * Packs children into cells of one fixed size; measuring and arranging each work out the columns
 * anew from the width they are given, so a different width can change the number of rows.
 */
using System.Numerics;

namespace Embertrail.Engine;

/// <summary>Children in equal cells, as many across as fit, with the block of columns centred.</summary>
public class Grid(Vector2 cell, params IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set => Reshape(ref field, value); }

    /// <summary>Whether a row that is not full is centred as well.</summary>
    public bool CentresRows { get; set => Reshape(ref field, value); }

    protected override Vector2 MeasureContent(float room)
    {
        int count = Count(), columns = Columns(room);
        return new(Span(Math.Min(count, columns), cell.X), Span((count + columns - 1) / columns, cell.Y));
    }

    protected override void ArrangeContent(Rect area)
    {
        int count = Count(), columns = Columns(area.Width), index = 0;
        foreach (var child in Children)
        {
            if (!Layout.Counts(child)) continue;
            var (row, column) = Math.DivRem(index++, columns);
            // With 7 children in 3 columns, row 2 holds 7 - 6 = 1 cell and is centred as one.
            int across = CentresRows ? Math.Min(columns, count - row * columns) : columns;
            float left = area.Centre.X - Span(across, cell.X) / 2;
            Layout.Arrange(child, new(left + column * (cell.X + Gap), area.Y + row * (cell.Y + Gap), cell.X, cell.Y));
        }
    }

    /// <summary>
    /// The last column needs no gap, hence the gap added to the room. Cell 100, gap 10 and room 320
    /// give 330.5 / 110, so 3. The lower bound of 1 keeps the divisions by columns valid.
    /// </summary>
    int Columns(float room) => (int)Math.Clamp((room + Gap + 0.5f) / (cell.X + Gap), 1, 1000);

    float Span(int cells, float length) => Math.Max(0, cells * (length + Gap) - Gap);

    int Count()
    {
        int count = 0;
        foreach (var child in Children)
            if (Layout.Counts(child)) count++;
        return count;
    }
}
