namespace EightSeats.Engine;

/// <summary>
/// Dims the whole screen under what it holds and swallows its clicks: the ground of a popup. Of covers shown one over
/// another only the topmost is drawn, with what it holds, so that a popup over another hides it wholly and the screen
/// behind them is dimmed once.
/// </summary>
public sealed class Cover : Box
{
    public Cover(Color shade)
        : base(new BoxStyle(shade))
    {
        Size = Design.Size;
        CatchesPointer = true;
    }
}
