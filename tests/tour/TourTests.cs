namespace EightSeats.Tests;

/// <summary>Plays every stop of the tour. Only separate classes run in parallel, so the stops are dealt out to several.</summary>
public abstract class TourTests(int share)
{
    private const int Shares = 6;
    private const float ShotScale = 0.2f;

    [Fact]
    public void EveryStopPlaysAndDrawsWithoutAnError() =>
        Assert.All(TourStop.All.Where((_, index) => index % Shares == share), Play);

    private static void Play(TourStop stop)
    {
        using var party = new Party();
        var visit = new Visit(party);
        var shots = 0;
        visit.Shot += (phone, _) =>
        {
            phone.App.Capture(ShotScale).Pixels.Dispose();
            Assert.Empty(phone.TakeErrors());
            shots++;
        };
        stop.Play(visit);
        Assert.True(shots > 0, "The stop takes no picture.");
    }

    public sealed class First() : TourTests(0);
    public sealed class Second() : TourTests(1);
    public sealed class Third() : TourTests(2);
    public sealed class Fourth() : TourTests(3);
    public sealed class Fifth() : TourTests(4);
    public sealed class Sixth() : TourTests(5);
}
