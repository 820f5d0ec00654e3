namespace EightSeats.Engine;

/// <summary>
/// Running totals of the work that the main loop did itself while drawing: what a measurement takes apart to tell why a
/// frame was slow. Each app keeps its own, and only its main loop adds to them.
/// </summary>
public sealed class DrawCosts
{
    /// <summary>Rasters that a frame made itself, or waited for a worker to finish.</summary>
    public int RastersOnLoop { get; private set; }

    public TimeSpan RasterTime { get; private set; }

    /// <summary>Walks ahead of a frame that has something new to show, with their wait for the workers.</summary>
    public int LookAheads { get; private set; }

    public TimeSpan LookAheadTime { get; private set; }

    /// <summary>Paragraphs laid out anew.</summary>
    public int Layouts { get; private set; }

    public TimeSpan LayoutTime { get; private set; }

    internal void AddRaster(TimeSpan spent) => (RastersOnLoop, RasterTime) = (RastersOnLoop + 1, RasterTime + spent);

    internal void AddLookAhead(TimeSpan spent) => (LookAheads, LookAheadTime) = (LookAheads + 1, LookAheadTime + spent);

    internal void AddLayout(TimeSpan spent) => (Layouts, LayoutTime) = (Layouts + 1, LayoutTime + spent);
}
