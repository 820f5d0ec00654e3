using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// The seats with a bomb going round. Only the holder's phone burns the fuse and reads swipes; offline that is always this
/// one. The game sends what <see cref="PlayTurn"/> gives it to the room, and brings the echo back to <see cref="Hand"/>.
/// </summary>
public sealed class BombTable : SceneObject
{
    /// <summary>A shorter press is a stray click.</summary>
    private const float TIME_SWIPE_LIMIT = 0.125f;

    // Pixels from the centre.
    private const float HeldRadius = 145;
    private const float BlastRadius = 190;

    private const float HeldSize = 0.72f;
    private const float LeastAimPixels = 24;
    private const float BystanderAlpha = 0.4f;

    /// <summary>A bomb that comes straight back to this phone is first seen on its way to the seat for so long.</summary>
    private const float FlightSeconds = 0.25f;

    private readonly GamesTable table = new();
    private readonly Bomb bomb;
    private readonly Image alarm;
    private readonly Image arrow;
    private readonly Image target;
    private readonly SceneObject hint;
    private SwipeReader swipes = null!;
    private bool isAwaitingEcho;
    private float landsAt;

    /// <param name="costume">The pose that dresses the bomb for its game.</param>
    public BombTable(string costume)
    {
        bomb = new Bomb(costume);
        this.Holding(
            table,
            Sprite("bomb/alarm").Hidden().Pulsing(0.06f, seconds: 0.5f).As(out alarm),
            Sprite("bomb/arrow").Hidden().As(out arrow),
            Sprite("bomb/target").Scaled(0.84f).Hidden().Spinning(60).As(out target),
            bomb,
            Group(
                Icon("hand", 110).At(120, -84).Bobbing(14, seconds: 0.6f),
                Headline(Loc("Bomb_Swipe"), 50).Tinted(Tone.Sun.Light).Sized(380, 70).At(0, -182))
                .Hidden().PopsIn().As(out hint));
    }

    public int Seats { get; set; }

    /// <summary>Whether the bomb can go to a seat. The others are shown faded.</summary>
    public Predicate<int> TakesPart { get; set; } = _ => true;

    /// <summary>The seat that has the bomb, or had it when it went off. Set it when the seats have closed up.</summary>
    public int Holder { get; set; } = BombState.Nobody;

    /// <summary>Seconds left when the bomb last changed hands; on the holder's phone, now.</summary>
    public float Fuse { get; private set; }

    public BombStage Stage => bomb.Stage;
    public bool HasExploded => Stage is BombStage.Exploding or BombStage.Spent;

    public bool IsOwnTurn => Stage == BombStage.Live && !isAwaitingEcho && Holder != BombState.Nobody
        && (!GameManager.IS_NETWORK || Holder == GameManager.USER_IDX);

    private GameManager GameManager => App.Get<GameManager>();
    private bool ShowsHolder => Stage >= BombStage.Live && Holder != BombState.Nobody && Holder < Seats;

    /// <summary>The unit vector from the centre towards a seat.</summary>
    public Vector2 DirectionOf(int seat) => table.DirectionOf(seat);

    /// <summary>Back to an empty table.</summary>
    public void Clear()
    {
        Holder = BombState.Nobody;
        bomb.PutOut();
    }

    /// <summary>A round's countdown begins.</summary>
    public void Light()
    {
        (Holder, isAwaitingEcho) = (BombState.Nobody, false);
        bomb.Light();
    }

    /// <summary>Play begins: the bomb appears, and the holder is shown.</summary>
    public void Wake() => bomb.Wake();

    /// <summary>The room has heard where the bomb is.</summary>
    public void Hand(int seat, float fuse)
    {
        (Holder, Fuse, isAwaitingEcho) = (seat, fuse, false);
        if (ShowsHolder)
            table.GuestAt(seat).Punch(1.3f);
    }

    public void Explode()
    {
        bomb.Explode();
        if (ShowsHolder)
            table.GuestAt(Holder).Shake(36);
    }

    /// <summary>One frame of play. After a pass or the explosion it gives nothing until the next <see cref="Hand"/>.</summary>
    public BombState? PlayTurn()
    {
        if (!IsOwnTurn)
        {
            swipes.Cancel();
            return null;
        }

        Fuse -= App.Time.Delta;
        if (Fuse >= 0)
        {
            if (swipes.Read() is not { Seconds: >= TIME_SWIPE_LIMIT } swipe)
                return null;
            (Holder, landsAt) = (Bearings.NearestSeat(swipe.Delta, Seats, TakesPart), App.Time.Now + FlightSeconds);
            bomb.SoundThrow();
        }

        isAwaitingEcho = true;
        return new BombState(Holder, Fuse, Explodes: Fuse < 0);
    }

    protected override void OnJoinScene() => swipes = new SwipeReader(App);

    protected override void Animate()
    {
        table.SetCurrRoomUsers(Seats);
        table.SetBombUser(ShowsHolder ? Holder : BombState.Nobody);
        table.UpdateTable();
        for (var seat = 0; seat < Seats; seat++)
            table.GuestAt(seat).Alpha = TakesPart(seat) ? 1 : BystanderAlpha;

        // Only a swipe's direction counts, so its holder has the bomb in the middle, where every seat is straight ahead.
        var isInHand = IsOwnTurn && App.Time.Now >= landsAt;
        var isAtSeat = ShowsHolder && !isInHand;
        bomb.Place = isAtSeat ? DirectionOf(Holder) * (HasExploded ? BlastRadius : HeldRadius) : Vector2.Zero;
        bomb.Closeness = isAtSeat && !HasExploded ? HeldSize : 1;
        alarm.Active = isInHand;
        ShowAim(isInHand && swipes.From is { } from ? App.Input.PointerPosition - from : Vector2.Zero);
        hint.Active = isInHand && !arrow.Active;
    }

    private void ShowAim(Vector2 move)
    {
        arrow.Active = target.Active = move.Length() >= LeastAimPixels;
        if (!arrow.Active)
            return;
        var seat = Bearings.NearestSeat(move, Seats, TakesPart);
        arrow.Rotation = -Bearings.OfSeat(seat, Seats);
        target.LocalPosition = DirectionOf(seat) * GamesTable.SeatRadius;
    }
}
