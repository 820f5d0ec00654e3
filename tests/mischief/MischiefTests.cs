namespace EightSeats.Tests;

/// <summary>A short run of the mischief: each scene meets wild hands and one other trouble. ./tour --mischief makes a long one.</summary>
public abstract class MischiefTests(int share)
{
    private const int Shares = 4;

    [Fact]
    public void Every_scene_comes_through()
    {
        var others = Enum.GetValues<Trouble>()[1..];
        var runs =
            from stop in Mischief.Stops.Index()
            where stop.Index % Shares == share
            from trouble in new[] { Trouble.WildHands, others[stop.Index % others.Length] }
            select new Mischief(stop.Item, trouble, seed: stop.Index);
        Assert.All(runs, run => run.Run());
    }

    public sealed class First() : MischiefTests(0);
    public sealed class Second() : MischiefTests(1);
    public sealed class Third() : MischiefTests(2);
    public sealed class Fourth() : MischiefTests(3);
}
