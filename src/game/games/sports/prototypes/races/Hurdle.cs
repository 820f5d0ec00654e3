namespace EightSeats.Games.Sports;

/// <summary>
/// A lane's obstacle. Once it has left the screen it comes round again, by turns a hurdle to jump and a bar to slide under.
/// </summary>
internal sealed class Hurdle(int lane) : Image
{
    private const float FirstX = 256;
    private const float Stagger = 64;
    private const float RoundTrip = 1160;

    /// <summary>The last one must still show up in time for a runner who is near the right edge.</summary>
    private const int Passes = 3;

    private const float FootBelowMiddle = 90;

    private int pass;

    public bool IsHigh => pass % 2 == 1;

    public bool IsKnocked { get; private set; }

    public void Place(float distance)
    {
        var x = FirstX + Stagger * lane - distance;
        var now = Math.Clamp((int)MathF.Ceiling((-x - RoundTrip / 2) / RoundTrip), 0, Passes - 1);
        IsKnocked &= now == pass;
        pass = now;
        LocalPosition = new Vector2(x + pass * RoundTrip, Venue.LaneY(lane) + FootBelowMiddle);
        Sprite = IsKnocked ? "races/hurdle#down" : IsHigh ? "races/hurdle#high" : "races/hurdle";
    }

    public void Knock() => IsKnocked = true;

    /// <summary>Stands it up for a new race.</summary>
    public void Raise()
    {
        (IsKnocked, Active) = (false, true);
        Place(0);
    }
}
