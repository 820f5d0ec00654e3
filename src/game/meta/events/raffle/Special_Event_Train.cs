/*
 * Dresses the shared raffle as a train whose engine and wagons ride on the sliding list. Build
 * hangs the engine on EventList and Stand makes a wagon for each entry, both collecting their
 * wheels in one list. Update then turns all of those from the list's position.
 */
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The day's raffle: an engine pulls in a wagon of gold for each prize.</summary>
public sealed class Special_Event_Train : RaffleScreen
{
    /// <summary>
    /// Sets how far the train rolls per turn, so it must fit the wheel picture or the wheels will
    /// seem to slip.
    /// </summary>
    private const float WheelRadius = 90;
    private const float AxleY = -372;

    private static readonly ParticleStyle Steam = new("effects/puff")
    {
        LifeSeconds = (0.9f, 1.4f),
        Speed = (260, 420),
        Direction = (40, 80),
        Width = (100, 170),
        Spin = 60,
        EndScale = 1.6f,
    };

    private readonly List<Image> wheels = [];

    protected override int SceneCode => 202;
    protected override string Work => "train";
    protected override string Music => "MP3_bgm_05";

    protected override void PlaySound() => Sounds.Play("event_train");

    protected override SceneObject Build()
    {
        EventList.Holding(
            new Particles(Steam) { Rate = 5 }.At(-230, 250),
            EventToad.Waving().Scaled(0.7f).At(250, 10),
            Sprite("events/engine").At(0, -70),
            Wheel(-230), Wheel(20), Wheel(270));
        return Raffle("events/canyon", Loc("Raffle_TrainHint"));
    }

    protected override SceneObject Stand(int place, EventArray entry, out PrizeCard card) =>
        Group(
            Sprite(entry.IsPremium ? "events/wagon#premium@berry" : "events/wagon@sky").At(0, -70),
            Headline(entry.IsPremium ? Loc("Raffle_TopPrize") : Loc("Raffle_Train"), 62).Sized(480, 96).At(0, -206),
            CardOf(entry).At(0, 460).As(out card),
            Wheel(-270), Wheel(270));

    protected override void Start()
    {
        base.Start();
        // The base class has also booked this sound for GreetingSeconds later.
        PlaySound();
    }

    // The wheels roll with the train, so they turn back when it does and stop when it has arrived.
    protected override void Update()
    {
        base.Update();
        // The angle comes from the position, not from added steps, so it can't drift. A move of 90
        // to the left turns a wheel by one radian, about 57 degrees, and a full turn takes about
        // 565.
        foreach (var wheel in wheels)
            wheel.Rotation = float.RadiansToDegrees(-EventList.X / WheelRadius);
    }

    /// <summary>
    /// Each wheel must be made here, since Update turns only those in the list.
    /// </summary>
    private Image Wheel(float x) => Sprite("events/wheel").Named("Image_Wheel").At(x, AxleY).Set(wheels.Add);
}
