using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// Small rasters packed side by side onto a few large pages. The graphics card draws a run of quads from one texture as a
/// single batch, but every texture of its own costs a batch: a list of a hundred flags drawn from a hundred textures took
/// seven times as long as the same flags drawn from one page. A page lives in memory and is copied to the graphics card
/// whole after it changed, which for software graphics costs less than drawing the new rasters onto it there one by one.
/// Rasters are added between frames, never during one, so no frame reads a page that is being written.
/// </summary>
internal sealed class RasterAtlas : IDisposable
{
    /// <summary>Larger rasters keep a texture of their own: they are few, and would fill the pages.</summary>
    public const int LargestSide = 256;

    /// <summary>A page's side. A changed page is copied whole: for larger ones that took longer than a frame can spare.</summary>
    private const int PageSide = 512;

    private const int MaxPages = 16;

    /// <summary>Each raster's edge is repeated around it, so that smoothing at its border does not reach its neighbours.</summary>
    private const int Gutter = 1;

    private readonly List<Page> pages = [];
    private readonly HashSet<Page> touched = [];
    private int nextToEmpty;

    public static bool Fits(SKImage raster) => raster.Width <= LargestSide && raster.Height <= LargestSide;

    /// <summary>Copies the rasters onto the pages, emptying the page filled longest ago when all are full.</summary>
    public void Add(IReadOnlyList<AtlasSpot> spots)
    {
        foreach (var spot in spots)
            Place(spot);
        foreach (var page in touched)
            page.Changed();
        touched.Clear();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }

    private void Place(AtlasSpot spot)
    {
        var raster = spot.Raster;
        var size = new SKSizeI(raster.Width + 2 * Gutter, raster.Height + 2 * Gutter);
        if (!FindRoom(size, out var page, out var corner))
            return;

        // The raster, its edges repeated into the gutter, and its corners.
        var inside = SKRectI.Create(corner.X + Gutter, corner.Y + Gutter, raster.Width, raster.Height);
        (int From, int Width, int To)[] columns = [(0, 1, corner.X), (0, raster.Width, inside.Left), (raster.Width - 1, 1, inside.Right)];
        (int From, int Height, int To)[] rows = [(0, 1, corner.Y), (0, raster.Height, inside.Top), (raster.Height - 1, 1, inside.Bottom)];
        foreach (var column in columns)
        {
            foreach (var row in rows)
                page.Copy(raster, new SKRectI(column.From, row.From, column.From + column.Width, row.From + row.Height), column.To, row.To);
        }

        spot.Place(page, inside);
        page.Occupants.Add(spot);
        touched.Add(page);
    }

    private bool FindRoom(SKSizeI size, out Page page, out SKPointI corner)
    {
        foreach (var open in pages)
        {
            if (open.TryFit(size, out corner))
            {
                page = open;
                return true;
            }
        }

        if (pages.Count < MaxPages)
        {
            pages.Add(page = new Page());
            return page.TryFit(size, out corner);
        }

        // Every page is full: the one filled longest ago starts again, and its rasters are drawn alone until they return.
        page = pages[nextToEmpty];
        nextToEmpty = (nextToEmpty + 1) % pages.Count;
        page.Empty();
        return page.TryFit(size, out corner);
    }

    /// <summary>A page and how it is filled: shelves of rasters, each shelf as high as its first.</summary>
    internal sealed class Page : IDisposable
    {
        private readonly SKBitmap pixels = new(new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        private readonly List<(int Top, int Height, int Right)> shelves = [];
        private int bottom;
        private SKImage? image;

        public HashSet<AtlasSpot> Occupants { get; } = [];

        /// <summary>What the rasters on this page are drawn from. It shares the page's memory.</summary>
        public SKImage Image => image ??= Share();

        public bool TryFit(SKSizeI size, out SKPointI corner)
        {
            for (var i = 0; i < shelves.Count; i++)
            {
                var (top, height, right) = shelves[i];
                // A shelf takes what is no taller than it and not much shorter, so that little of it is wasted.
                if (size.Height <= height && size.Height * 4 >= height * 3 && right + size.Width <= PageSide)
                {
                    shelves[i] = (top, height, right + size.Width);
                    corner = new SKPointI(right, top);
                    return true;
                }
            }

            if (bottom + size.Height <= PageSide && size.Width <= PageSide)
            {
                shelves.Add((bottom, size.Height, size.Width));
                corner = new SKPointI(0, bottom);
                bottom += size.Height;
                return true;
            }

            corner = default;
            return false;
        }

        public void Copy(SKImage raster, SKRectI from, int x, int y)
        {
            var info = pixels.Info.WithSize(from.Width, from.Height);
            raster.ReadPixels(info, pixels.GetAddress(x, y), pixels.RowBytes, from.Left, from.Top);
        }

        /// <summary>
        /// The next frame draws from a new image, which the graphics card takes up anew. The pixels must not change under
        /// an image that a frame may still read, so this comes only between frames.
        /// </summary>
        public void Changed()
        {
            image?.Dispose();
            image = null;
        }

        private SKImage Share()
        {
            using var pixmap = pixels.PeekPixels();
            return SKImage.FromPixels(pixmap);
        }

        /// <summary>A page that nothing is left on is filled from the start again.</summary>
        public void Leave(AtlasSpot spot)
        {
            if (Occupants.Remove(spot) && Occupants.Count == 0)
            {
                shelves.Clear();
                bottom = 0;
            }
        }

        public void Empty()
        {
            foreach (var spot in Occupants)
                spot.Leave();
            Occupants.Clear();
            shelves.Clear();
            bottom = 0;
        }

        public void Dispose()
        {
            Empty();
            Changed();
            pixels.Dispose();
        }
    }
}

/// <summary>A raster and where on the atlas it lies, if it does.</summary>
internal class AtlasSpot(SKImage raster)
{
    private RasterAtlas.Page? page;
    private SKRectI area;

    public SKImage Raster => raster;

    public bool IsPlaced => page != null;

    /// <summary>Forgotten: its raster is freed.</summary>
    public bool IsGone { get; private set; }

    /// <summary>The image to draw from, and the part of it that is this raster.</summary>
    public (SKImage Image, SKRect Area) Source => page != null ? (page.Image, area) : (raster, SKRect.Create(raster.Width, raster.Height));

    public void Place(RasterAtlas.Page on, SKRectI at) => (page, area) = (on, at);

    public void Leave() => page = null;

    /// <summary>Gives the place on the page up when the raster is forgotten.</summary>
    public void Remove()
    {
        page?.Leave(this);
        page = null;
        IsGone = true;
    }
}
