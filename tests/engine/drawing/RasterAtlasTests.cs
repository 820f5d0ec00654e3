/*
 * Packs made-up rasters onto the shared pages of an atlas and checks where each one is then read
 * from. A spot wraps one raster: once added, its Source names a page and an area on it, and after
 * it loses its place, the raster itself. Each test gets a fresh atlas, and Framed makes rasters
 * whose pixels betray any shift.
 */
using SkiaSharp;

namespace EightSeats.Tests;

public sealed class RasterAtlasTests : IDisposable
{
    private readonly RasterAtlas atlas = new();
    private readonly List<SKImage> rasters = [];

    [Fact]
    public void A_raster_on_a_page_reads_as_it_was_made_and_its_edges_reach_into_the_gutter()
    {
        // Widths run from 40 to 69 and heights from 20 to 26, so the packing has to cope with
        // uneven rows.
        var spots = Enumerable.Range(0, 30).Select(i => new AtlasSpot(Framed(40 + i, 20 + i % 7, i))).ToList();
        atlas.Add(spots);

        var page = spots[0].Source.Image;
        using var pixels = SKBitmap.FromImage(page);
        foreach (var spot in spots)
        {
            Assert.True(spot.IsPlaced);
            var (image, area) = spot.Source;
            Assert.Same(page, image);
            using var made = SKBitmap.FromImage(spot.Raster);
            Assert.Equal(new SKSize(made.Width, made.Height), area.Size);
            var (x, y) = ((int)area.Left, (int)area.Top);
            for (var row = 0; row < made.Height; row++)
            {
                for (var column = 0; column < made.Width; column++)
                    Assert.Equal(made.GetPixel(column, row), pixels.GetPixel(x + column, y + row));
            }

            // Smoothing at the border mixes in the same edge, never a neighbour.
            Assert.Equal(made.GetPixel(0, 0), pixels.GetPixel(x - 1, y - 1));
            Assert.Equal(made.GetPixel(made.Width - 1, 3), pixels.GetPixel(x + made.Width, y + 3));
            Assert.Equal(made.GetPixel(5, made.Height - 1), pixels.GetPixel(x + 5, y + made.Height));
        }
    }

    [Fact]
    public void When_every_page_is_full_the_oldest_starts_again_and_its_rasters_are_drawn_alone()
    {
        var first = new AtlasSpot(Framed(250, 250, 1));
        atlas.Add([first]);
        // These need five million pixels, more than the pages hold together, so the page with the
        // first spot is used again.
        var many = Enumerable.Range(0, 80).Select(i => new AtlasSpot(Framed(250, 250, i))).ToList();
        atlas.Add(many);

        Assert.False(first.IsPlaced);
        Assert.Same(first.Raster, first.Source.Image);
        Assert.True(many[^1].IsPlaced);

        Assert.False(RasterAtlas.Fits(Framed(RasterAtlas.LargestSide + 1, 10, 2)));
    }

    [Fact]
    public void A_page_that_every_raster_has_left_fills_from_the_start_again()
    {
        var gone = new AtlasSpot(Framed(100, 60, 3));
        atlas.Add([gone]);
        // Read before Remove, because the spot has no place on a page afterwards.
        var place = gone.Source.Area;
        gone.Remove();
        Assert.True(gone.IsGone);
        Assert.False(gone.IsPlaced);

        var next = new AtlasSpot(Framed(100, 60, 4));
        atlas.Add([next]);
        Assert.Equal(place, next.Source.Area);
    }

    public void Dispose()
    {
        atlas.Dispose();
        // Framed's images belong to the test, not to the atlas, and a spot without a place still
        // draws from its own.
        foreach (var raster in rasters)
            raster.Dispose();
    }

    /// <summary>A raster whose frame, corner and inside differ, so that a pixel out of place shows.</summary>
    private SKImage Framed(int width, int height, int seed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // The casts wrap round: seed 7 gives 280, which becomes 24. Neighbouring seeds thus still
        // differ in colour.
        canvas.Clear(new SKColor((byte)(seed * 40), 200, (byte)(255 - seed * 8)));
        using var paint = new SKPaint { Color = new SKColor(10, (byte)(seed * 13), 90, 128) };
        canvas.DrawRect(2, 2, width - 4, height - 4, paint);
        paint.Color = SKColors.Yellow;
        canvas.DrawRect(0, 0, 1, 1, paint);
        var raster = surface.Snapshot();
        rasters.Add(raster);
        return raster;
    }
}
