/*
 * Checks that cutting a Quad also cuts its source rectangle in proportion.
 */
namespace Embertrail.Desktop.Tests;

public sealed class QuadTests
{
    /// <summary>
    /// The cut starts a quarter across, 25 of 100, so the source starts at 2.5 of 10, or mirrored
    /// at 7.5 running back.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 2.5f, 5)]
    [InlineData(100, 0, 7.5f, -5)]
    public void A_piece_shows_what_the_whole_showed_there_even_if_mirrored(float from, float to, float u, float width)
    {
        var whole = new Quad(
            null!, new(0, 20, 10, 4), new(from, 0), new(to, 0), new(to, 40), new(from, 40), Color.White, Color.White);

        var piece = whole.Cut(new(25, 10, 50, 20));

        Assert.Equal(new Rect(25, 10, 50, 20), piece.Bounds);
        Assert.Equal(new Rect(u, 21, width, 2), piece.Part);
    }
}
