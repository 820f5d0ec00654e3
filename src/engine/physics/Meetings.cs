/*
 * Collects touches and overlaps while the solver runs, and passes them on to the bodies' events in
 * the order noted. NoteTouch is called during a solver step, NoteOverlaps after each slice, and
 * Tell once the objects have their new places. Entries and exits come from comparing a slice's
 * overlaps with those of the slice before. Each pair holds the Stay of both bodies, which shows
 * whether one has left the world since.
 */
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace EightSeats.Engine;

/// <summary>
/// Gathers who met whom during a step, and tells them afterwards. Triggers are checked here rather than by the solver,
/// which pairs no bodies unless one of them is dynamic.
/// </summary>
internal sealed class Meetings
{
    private readonly List<(Pair Pair, Happening What, Contact Contact)> news = [];
    private readonly List<Body> movers = [];
    private readonly List<Body> scenery = [];
    /// <summary>
    /// Pairs whose entry was told and whose exit was not, so that no exit is told without its
    /// entry.
    /// </summary>
    private readonly List<Pair> entriesTold = [];
    private List<Pair> overlaps = [];
    private List<Pair> earlierOverlaps = [];

    private enum Happening { Touched, Entered, Exited }

    public void NoteTouch(SolverContact touch)
    {
        var (a, b) = (touch.FixtureA.Body, touch.FixtureB.Body);
        var pair = new Pair((Body)a.Tag, (Body)b.Tag);
        touch.GetWorldManifold(out var towardsB, out var points);
        // Closing speed along the normal: 3 towards B against B's 2 towards A gives 5. Bodies that
        // are parting give a negative number, which becomes 0 below.
        var speed = Vector2.Dot((a.LinearVelocity - b.LinearVelocity).ToEngine(), towardsB.ToEngine());
        Vector2? second = touch.Manifold.PointCount > 1 ? points[1].ToEngine() : null;
        var contact = new Contact(pair.B.Object, points[0].ToEngine(), second, -towardsB.ToEngine(), MathF.Max(speed, 0));
        news.Add((pair, Happening.Touched, contact));
    }

    public void NoteOverlaps(List<Body> bodies)
    {
        (earlierOverlaps, overlaps) = (overlaps, earlierOverlaps);
        // After the swap this list still holds the pairs from two slices ago.
        overlaps.Clear();
        // With no trigger left the list stays empty, and all earlier overlaps end.
        if (bodies.Exists(static body => body.IsTrigger))
            FindOverlaps(bodies);
        // Exits go first. A body hidden and shown again has a new Stay, so its old pair ends
        // before the new one begins.
        NoteMissing(earlierOverlaps, overlaps, Happening.Exited);
        NoteMissing(overlaps, earlierOverlaps, Happening.Entered);
    }

    public void Tell()
    {
        foreach (var (pair, what, contact) in news)
        {
            // A ball that one handler took away hits nothing more in the same step.
            if (what == Happening.Exited)
                TellExit(pair);
            else if (pair.AStays && pair.BStays && what == Happening.Entered)
                TellEntry(pair);
            else if (pair.AStays && pair.BStays)
                TellTouch(pair, contact);
        }

        news.Clear();
    }

    private void TellExit(Pair pair)
    {
        // The same two bodies may come in the other order by now, as a body that re-enters goes to
        // the end of the world's list.
        if (!entriesTold.Remove(pair) && !entriesTold.Remove(pair.Swapped))
            return;
        if (pair.AStays)
            pair.A.TellExited(pair.B);
        if (pair.BStays)
            pair.B.TellExited(pair.A);
    }

    private void TellEntry(Pair pair)
    {
        entriesTold.Add(pair);
        pair.A.TellEntered(pair.B);
        pair.B.TellEntered(pair.A);
    }

    private static void TellTouch(Pair pair, Contact contact)
    {
        pair.A.TellTouched(contact);
        pair.B.TellTouched(contact with { Other = pair.A.Object, Normal = -contact.Normal });
    }

    private void FindOverlaps(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            body.Twin!.MeasureBounds();
            (body.Kind == BodyKind.Static ? scenery : movers).Add(body);
        }

        // Each pair is checked once, and scenery never against scenery: 3 movers and 2 static
        // bodies make 3 + 6 = 9 checks.
        for (var i = 0; i < movers.Count; i++)
        {
            for (var j = i + 1; j < movers.Count; j++)
                Check(movers[i], movers[j]);
            foreach (var other in scenery)
                Check(movers[i], other);
        }

        movers.Clear();
        scenery.Clear();
    }

    private void Check(Body a, Body b)
    {
        if ((a.IsTrigger || b.IsTrigger) && a.Meets(b) && a.Twin!.Overlaps(b.Twin!))
            overlaps.Add(new Pair(a, b));
    }

    private void NoteMissing(List<Pair> these, List<Pair> from, Happening what)
    {
        foreach (var pair in these)
        {
            if (!from.Contains(pair) && !from.Contains(pair.Swapped))
                news.Add((pair, what, default));
        }
    }

    private readonly record struct Pair(Body A, int StayOfA, Body B, int StayOfB)
    {
        public Pair(Body a, Body b) : this(a, a.Stay, b, b.Stay) { }

        public bool AStays => A.Stay == StayOfA;
        public bool BStays => B.Stay == StayOfB;
        public Pair Swapped => new(B, StayOfB, A, StayOfA);
    }
}
