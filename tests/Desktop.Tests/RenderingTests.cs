/*
 * Rasterises shipped art, plain shapes, panels and text, and compares pixels, areas and patches
 * with numbers worked out beforehand. Rasters are trimmed, so tests go through Area, Texel and
 * PixelOf to find the same point in two of them. Steadiness, Shelves and Backlog are fed frame by
 * frame or job by job. Allocation tests read the current thread's byte counter before and after,
 * once a first call has warmed things up.
 */
using System.Numerics;
using SkiaSharp;

namespace Embertrail.Desktop.Tests;

public class RenderingTests
{
    [Fact]
    public void EveryShippedPictureHasInk() => Parallel.ForEach(Drawing.Names, name =>
    {
        using var raster = Artwork.Rasterise(((Art)name).Sprite!, scale: 0.25f);
        Assert.True(raster.Width * raster.Height > 1, $"{name} is blank.");
    });

    [Fact]
    public void ARasterIsTrimmedAndItsPatchesCoverTheInkButNotTheHole()
    {
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = 20 };
        using var ring = new Raster(new(-500, -500, 1000, 1000), Vector2.One, c => c.DrawCircle(100, 0, 290, paint));

        // The stroke reaches from radius 280 to 300 around (100, 0), so the ink starts at -200;
        // one pixel of margin makes it -201, and the width 600 + 2.
        Assert.Equal(new Rect(-201, -301, 602, 602), ring.Area);
        Assert.DoesNotContain(ring.Patches, patch => patch.Area.Contains(new(100, 0)));
        for (float turn = 0; turn < MathF.Tau; turn += 0.01f)
        {
            var rim = new Vector2(100, 0) + 300 * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            // Exactly one patch may hold each rim point: none would leave a gap, two would blend
            // the edge twice.
            Assert.Single(ring.Patches, patch => patch.Area.Contains(rim));
        }
    }

    [Fact]
    public void OnlyWhatLetsNothingThroughIsSolid()
    {
        using var paint = new SKPaint();
        using var halves = new Raster(new(0, 0, 600, 600), Vector2.One, canvas =>
        {
            // Alpha 0xFE is one short of opaque, so this part must not count as solid although it
            // nearly looks it.
            canvas.Clear(0xFE102030);
            canvas.DrawRect(0, 0, 320, 600, paint);
        });

        Assert.Equal(288, halves.Patches.Where(patch => patch.IsSolid).Max(patch => patch.Area.Right));
        Assert.Equal(600 * 600, halves.Patches.Sum(patch => patch.Area.Width * patch.Area.Height));
    }

    [Fact]
    public void AFramesEdgesLetNothingThroughButAtTheirRim()
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var frame = new Raster(
            new(0, 0, 200, 100), Vector2.One, c => c.DrawRoundRect(0.5f, 0.5f, 199, 99, 16, 16, paint),
            slice: new(24, 24, 24, 24));

        for (int x = 0; x < 200; x++)
            for (int y = 0; y < 100; y++)
                Assert.Single(frame.Patches, patch => patch.Area.Contains(new(x + 0.5f, y + 0.5f)));
        // Three pixels in from a straight edge must already be solid, while the antialiased border
        // and the points outside the rounded corners must not.
        Vector2[] inside = [new(100, 3), new(100, 96), new(3, 50), new(196, 50), new(100, 50)];
        Vector2[] rim = [new(100, 0.5f), new(100, 98.5f), new(1.5f, 50), new(2, 2), new(197, 97)];
        Assert.All(inside, point => Assert.True(frame.Patches.Single(patch => patch.Area.Contains(point)).IsSolid));
        Assert.All(rim, point => Assert.False(frame.Patches.Single(patch => patch.Area.Contains(point)).IsSolid));
    }

    [Fact]
    public void ATileIsOpaqueToItsEdgesAtAnAwkwardScale()
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var tile = new Raster(new(-120, 0, 240, 50), new(0.707f), c => c.DrawRect(-120, 0, 240, 50, paint));

        Assert.Equal(240, tile.Area.Width, tolerance: 0.001);
        // 50 units at 0.707 make 35.35 pixels, so a fraction is left over; the last row must still
        // be opaque black, or tiles laid edge to edge would show a line.
        Assert.False(tile.Row(tile.Height - 1).ContainsAnyExcept(0xFF000000));
    }

    [Fact]
    public void APanelRasterisedWholeKeepsItsCornersAndHasNoSeamWhereItsPartsMeet()
    {
        var button = ((Art)"ui/button-plain").Sprite!;
        var slice = button.Drawing!.Slice!.Value;
        using var plain = Artwork.Rasterise(button, scale: 1);
        using var wide = Artwork.RasteriseSliced(button, slice, width: 240, height: 88, scale: 1);

        for (int y = 0; y < 28; y++)
            for (int x = 0; x < 28; x++)
            {
                // The plain button is 96 by 88, so 95 - x and 87 - y count from its far corner; in
                // the wide one that corner is at 239.
                Assert.Equal(PixelOf(plain, x, y), PixelOf(wide, x, y));
                Assert.Equal(PixelOf(plain, 95 - x, 87 - y), PixelOf(wide, 239 - x, 87 - y));
            }
        for (int x = 0; x < 240; x++) Assert.Equal(0xFFu, PixelOf(wide, x, 40) >> 24);
    }

    [Fact]
    public void ALineRasterisedWholeHasItsRimsUnderEveryLetter()
    {
        var font = new Fonts()[Typeface.Bold];
        var (gold, ink) = (new SKColor(0xFFFFC030), new SKColor(0xFF24182B));
        using var letters = font.RasteriseLine("AVAWo", size: 40, rim: 0, gold, ink);
        using var rimmed = font.RasteriseLine("AVAWo", size: 40, rim: 10, gold, ink);

        // Kerned tight, each letter's rim reaches into its neighbour, yet every letter shows whole above them.
        int inside = 0;
        for (int row = 0; row < letters.Height; row++)
            for (int column = 0; column < letters.Width; column++)
            {
                // Only fully covered pixels are compared; in the line without a rim they are
                // opaque white, despite the gold passed in.
                if (letters.Row(row)[column] != 0xFFFFFFFF) continue;
                // The rim moves the raster's origin, so the pixel's centre goes through the line's
                // own coordinates to find its place in the other raster.
                var at = letters.Area.TopLeft + (new Vector2(column, row) + new Vector2(0.5f)) * letters.Texel;
                var there = (at - rimmed.Area.TopLeft) / rimmed.Texel;
                // Rows hold red in the lowest byte, so the gold 0xFFFFC030 reads back as
                // 0xFF30C0FF.
                Assert.Equal(0xFF30C0FFu, rimmed.Row((int)there.Y)[(int)there.X]);
                inside++;
            }
        // Without this the loop could pass by never meeting a white pixel.
        Assert.True(inside > 1000);
        Assert.Contains(0xFF2B1824u, rimmed.Row(0).ToArray().Concat(rimmed.Row(rimmed.Height / 2).ToArray()));
    }

    [Fact]
    public void OnlyWhatIsAskedForInEveryFrameForAWhileHolds()
    {
        // A key holds in its third frame in a row and then counts anew: steady at 2 and 5. The
        // flicker misses frame 2, so its count runs over 3, 4 and 5.
        var steadiness = new Steadiness<string>(frames: 3);
        List<string> held = [];
        for (int frame = 0; frame < 6; frame++)
        {
            // A number that counts is new in every frame; the flicker, missing from one, starts over.
            foreach (string key in (string[])["steady", $"count {frame}", frame == 2 ? "" : "flicker"])
                if (key != "" && steadiness.Holds(key)) held.Add($"{key} at {frame}");
            steadiness.NextFrame();
        }
        Assert.Equal(["steady at 2", "steady at 5", "flicker at 5"], held);
    }

    /// <summary>
    /// Takes coordinates of the untrimmed picture at scale 1; what was trimmed away reads as
    /// transparent.
    /// </summary>
    static uint PixelOf(Raster raster, int x, int y)
    {
        var (left, top) = ((int)Math.Round(raster.Area.X), (int)Math.Round(raster.Area.Y));
        return x < left || y < top || x - left >= raster.Width || y - top >= raster.Height
            ? 0 : raster.Row(y - top)[x - left];
    }

    [Fact]
    public void ShelvesNeverOverlapOrSpill()
    {
        var (shelves, dice, taken) = (new Shelves(512), new Random(1), new List<Rect>());
        for (int i = 0; i < 500; i++)
        {
            var (width, height) = (dice.Next(3, 90), dice.Next(3, 90));
            // Null means no room for this size, yet a smaller one may still fit, so the loop goes
            // on.
            if (shelves.Take(width, height) is not var (x, y)) continue;
            var place = new Rect(x, y, width, height);
            Assert.True(place.Right <= 512 && place.Bottom <= 512);
            Assert.All(taken, other => Assert.True(other.Intersect(place).IsEmpty));
            taken.Add(place);
        }
        Assert.True(taken.Sum(place => place.Width * place.Height) > 512 * 512 / 2);
    }

    [Fact]
    public void TextIsKernedAndLettersThatTheFontLacksTakeRoom()
    {
        var fonts = new Fonts();
        float Width(string text) => fonts.Width(text, Typeface.Bold, 40);

        Assert.True(Width("AV") < Width("A") + Width("V") - 1);
        Assert.Equal(Width("f") + Width("i"), Width("fi"), tolerance: 1.0);
        // A letter outside the font, a surrogate pair and a lone surrogate must each take some
        // width rather than fail or vanish.
        Assert.All(["日", "😀", "\ud800"], text => Assert.InRange(Width(text), 10, 50));
        Assert.Equal(0, Width(""));
    }

    [Fact]
    public void AClockThatTicksOverToNewDigitsIsMeasuredWithoutAllocating()
    {
        var fonts = new Fonts();
        // Measuring once first keeps one-time allocations out of the count; 9, 5 and 8 are still
        // new after it.
        _ = fonts.Width("0:00", Typeface.Regular, 40);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = fonts.Width("9:58", Typeface.Regular, 40);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void LettersAndPicturesAreRasterisedAsideWithoutAllocatingOnTheThreadThatDraws()
    {
        using var backlog = new Backlog();
        var fonts = new Fonts();
        Backlog.Job[] jobs = [.. "Ember9".Select(letter => new Letter(fonts, letter))];

        // Takes each job through Start, Miss, Collected and Reset once, and returns what that
        // allocated on this thread; work done on another thread isn't counted.
        long Round()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var job in jobs)
            {
                backlog.Start(job);
                backlog.Miss(job);
            }
            foreach (var job in jobs)
            {
                while (!job.IsDone) Thread.Sleep(1);
                Assert.True(job.Made is { Stamp.Area.Width: > 0 }, job.Fault?.ToString());
                backlog.Collected(job);
                job.Reset();
            }

            // A job that is used again is no hole of the last frame, which would otherwise wait for it in vain.
            Assert.False(backlog.HasMissed);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate; the second, with the same jobs used again, has to stay at
        // zero.
        _ = Round();
        Assert.Equal(0, Round());
        Assert.False(backlog.AwaitAll());
        Assert.False(backlog.AwaitMissed(TimeSpan.FromSeconds(10)));
    }

    sealed class Letter(Fonts fonts, char letter) : Backlog.Job
    {
        protected override Raster Rasterise() => fonts[Typeface.Regular].Rasterise(new(letter), size: 40, rim: 2);
    }
}
