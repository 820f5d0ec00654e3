/*
 * Draws the keydice board and moves the toad over it. A throw runs through Walk, which plays one
 * Hop per stone; each Hop ends in Land, which stores the stone reached in ToadStone, and that in
 * turn drives Walk's loop. If the throw ends at a crocodile, Walk goes on with Sink and a hop one
 * stone back. TakeKeys and Cheer act on wherever the toad then stands, so they belong after Walk
 * has run to its end. Reset returns the toad and the keys to the start.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The board: the stones, and the toad that hops along them.</summary>
internal sealed class Swamp : SceneObject
{
    public const string Toad = "luck/keydice/toad";

    /// <summary>Each frame the toad covers this share of what is left of a hop.</summary>
    private const float HopShare = 1 / 16f;
    /// <summary>
    /// The hop's arc ends this far from the goal; the toad slides the rest of the way on the
    /// ground.
    /// </summary>
    private const float AirbornePixels = 50;
    private const float ArrivedPixels = 5;
    private const float HopHeight = 70;
    private const int SinkingFrames = 144;

    private static readonly Vector2[] Places =
    [
        new(-400, -560), new(-150, -540), new(100, -505), new(370, -420), new(130, -325), new(-130, -290), new(-390, -215),
        new(-140, -100), new(120, -75), new(385, -10), new(135, 90), new(-125, 120), new(-390, 175), new(-140, 280),
        new(125, 275), new(400, 300), new(190, 425), new(-120, 470), new(50, 570),
    ];

    private readonly Stone[] stones;
    private readonly SceneObject seat;
    private readonly Image toad;
    private readonly Flourish flourish = new();

    public Swamp()
    {
        // The far stones are drawn first, so that keys and crocodiles stand before them.
        this.Holding(Many(SwampPath.MAX_STEPPING_STONS, index => new Stone(index).At(Places[index]), out stones).Reverse());
        // Pairing the places with the same list shifted by one gives an arrow between neighbours:
        // 19 places, 18 arrows.
        this.Holding(Places.Zip(Places.Skip(1), Arrow));
        // The seat carries the toad along the path, while the toad's own Y and rotation hold the
        // arc and the wobble. Flipping the seat turns the toad without touching either.
        this.Holding(Group(Sprite(Toad).Sized(180).As(out toad)).As(out seat), flourish);
        Reset();
    }

    public int ToadStone { get; private set; }

    private Sounds Sounds => App.Get<Sounds>();

    public void Reset()
    {
        Land(0);
        foreach (var stone in stones)
            stone.PutKeysBack();
    }

    /// <summary>Moves the toad on by a throw, and a stone back if that ends at a crocodile.</summary>
    /// <param name="order">The throw's number, from 1.</param>
    public IEnumerable<Wait> Walk(int face, int order)
    {
        // The target must not pass the last stone, index 18, because Hop reads the stones by
        // index. Three sixes from stone 0 land exactly there.
        var target = ToadStone + face;
        while (ToadStone < target)
        {
            var next = ToadStone + 1;
            // Heard on the hop to stone 3 when the throw carries on past the crocodile at 4. A
            // throw that stops at 4 gets no such call.
            if (next == 3 && target >= 5)
                Sounds.Play("OGG_v_Crocodile_01", "Special");

            // Only a run of sixes is cheered, since only that leads on to the box.
            if (next == target && target == Die.Faces * order)
                Sounds.Play("OGG_v_6dice_01", "Special");
            yield return Wait.For(Hop(next));
        }

        if (!SwampPath.HasCrocodile(target))
            yield break;
        yield return Wait.For(Sink());
        // Landing on 8 thus leaves the toad on 7, the same step back that SwampPath counts when it
        // picks the throws.
        yield return Wait.For(Hop(target - 1));
    }

    public IEnumerable<Wait> TakeKeys() => stones[ToadStone].GiveKeys();

    public void Cheer()
    {
        toad.Sprite = Toad + "#cheer";
        flourish.Sparks(seat.Position, 14);
    }

    private static Image Arrow(Vector2 from, Vector2 to) =>
        Sprite("luck/keydice/trail").At((from + to) / 2).Turned(Angles.Of(to - from));

    private IEnumerable<Wait> Hop(int stone)
    {
        var goal = stones[stone].Seat;
        var length = Vector2.Distance(seat.LocalPosition, goal);
        Sounds.Play("MP3_run_jump_01", "GameAction");
        toad.Sprite = Toad + "#jump";
        Face(left: goal.X < seat.X);
        var airborne = true;
        // The step shrinks with the distance left, so the goal is approached but not met; the loop
        // stops under 5 pixels and Land closes the gap. A hop of 250 pixels takes 61 frames.
        for (var left = length; left >= ArrivedPixels; left = Vector2.Distance(seat.LocalPosition, goal))
        {
            seat.LocalPosition = Vector2.Lerp(seat.LocalPosition, goal, HopShare);
            // The sine runs from pi at take-off to 0 at 50 pixels left, so the height is zero at
            // both ends. Hops must be longer than AirbornePixels, or the divisor is no longer
            // positive.
            toad.Y = HopHeight * MathF.Sin(MathF.PI * Math.Max(0, left - AirbornePixels) / (length - AirbornePixels));
            if (airborne && left <= AirbornePixels)
            {
                airborne = false;
                toad.Sprite = Toad;
                stones[stone].Bounce();
            }

            yield return Wait.Frame;
        }

        Land(stone);
    }

    private IEnumerable<Wait> Sink()
    {
        var stone = stones[ToadStone];
        stone.IsSunk = true;
        toad.Sprite = Toad + "#sink";
        flourish.Puff(stone.Position, 8);
        Sounds.Play("MP3_run_shock_01", "GameAction");
        Sounds.Play("MP3_water_drop", "GameAction");
        for (var frame = 0f; frame < SinkingFrames; frame++)
        {
            // The toad drops 60 pixels at once, then a third of a pixel a frame. The hop back
            // starts from that depth, since Hop measures from where the seat is.
            seat.Y = stone.Seat.Y - 60 - frame / 3;
            toad.Rotation = 9 * MathF.Sin(frame / 4);
            yield return Wait.Frame;
        }

        toad.Rotation = 0;
        stone.IsSunk = false;
    }

    private void Land(int stone)
    {
        ToadStone = stone;
        seat.LocalPosition = stones[stone].Seat;
        toad.At(0, 0).Sprite = Toad;
        Face(stones[stone].LeadsLeft);
    }

    private void Face(bool left) => seat.Scale = new Vector2(left ? 1 : -1, 1);
}
