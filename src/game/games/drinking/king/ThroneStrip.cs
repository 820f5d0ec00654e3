using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>The circle of seats, unrolled. Each seat is there twice, a lap apart, so the row has no end.</summary>
internal sealed class ThroneStrip : SceneObject
{
    private const int Seats = GameManager.MAX_ROOM_USERS;
    private const float PitchPixels = 360;

    /// <summary>How much larger the throne behind the bottle is.</summary>
    private const float FrontGrowth = 0.25f;

    /// <summary>The share of the way that is left which the row slides in a frame.</summary>
    private const float Easing = 0.08f;

    private readonly Throne[] thrones;
    private int seats;
    private float front;

    public ThroneStrip() => this.Holding(Many(2 * Seats, index => new Throne(index % Seats).Hidden(), out thrones));

    /// <summary>-1 takes the crown away.</summary>
    public void Crown(int seat)
    {
        foreach (var throne in thrones)
            throne.IsKing = throne.Seat == seat;
    }

    public void Startle(int seat)
    {
        thrones[seat].Guest.Punch();
        thrones[seat + Seats].Guest.Punch();
    }

    /// <summary>The next front on the short way to a seat.</summary>
    public float StepTowards(int seat) => front + MathF.IEEERemainder(seat - front, seats) * Easing;

    /// <param name="frontSeat">The seat behind the bottle, with a fraction; as it grows, the row slides to the right.</param>
    public void UpdatePlayerPosition(int seatCount, float frontSeat)
    {
        (seats, front) = (seatCount, frontSeat);
        for (var seat = 0; seat < Seats; seat++)
        {
            var offset = MathF.IEEERemainder(front - seat, seats);
            Place(thrones[seat], offset);
            Place(thrones[seat + Seats], offset < 0 ? offset + seats : offset - seats);
        }
    }

    private void Place(Throne throne, float offset)
    {
        throne.X = offset * PitchPixels;
        throne.Active = throne.Seat < seats && Math.Abs(throne.X) < (Design.Width + PitchPixels) / 2;
        throne.Scale = new Vector2(1 + FrontGrowth * Math.Max(0, 1 - Math.Abs(offset)));
        if (throne.Active)
            throne.Guest.Refresh();
    }

    private sealed class Throne : SceneObject
    {
        private readonly SceneObject halo;
        private readonly SceneObject crown;

        public Throne(int seat)
        {
            Seat = seat;
            Guest = new Guest(seat, offlineName: "Nick_");
            this.Holding(
                Group(Sprite("effects/rays").Sized(520).Tinted(Tone.Sun.Light).Spinning(20)).At(0, 20).As(out halo),
                Sprite($"drinking/throne@{Guest.ToneOf(seat)}"),
                Guest.At(0, 10),
                Group(Icon("crown", 160).Swaying(5)).At(0, 124).PopsIn().As(out crown));
        }

        public int Seat { get; }
        public Guest Guest { get; }

        public bool IsKing
        {
            get => crown.Active;
            set => crown.Active = halo.Active = value;
        }
    }
}
