using EightSeats.Framework;

namespace EightSeats.Games.Arcade;

/// <summary>How one of the two modes looks and sounds.</summary>
/// <param name="FallSpin">Degrees a frame by which a falling disc and its effect turn.</param>
/// <param name="Debris">What flies up where a disc has fallen.</param>
internal sealed record PushingTheme(
    string FallPicture, float FallSpin, ParticleStyle Debris, string FallSound, string SpecialBall, string SpecialSound)
{
    public static PushingTheme Lids { get; } =
        new("flick/splash", FallSpin: 0, Spray.Drops, "MP3_water_drop", "pushout/ball#gold@sun", "MP3_gold_push");

    public static PushingTheme Monsters { get; } =
        new("pushout/whirl", FallSpin: 32, Stardust, "black_hole", "pushout/ball@coral", "MP3_shoot_Fireball");

    public static ParticleStyle Flames => new("pushout/flame")
    {
        LifeSeconds = (0.25f, 0.45f),
        Speed = (80, 240),
        Width = (44, 76),
        Spin = 0,
        Gravity = -500,
        EndScale = 0.2f,
    };

    private static ParticleStyle Stardust =>
        new("effects/spark") { Speed = (120, 380), Width = (26, 48), Drag = 3, EndScale = 0.3f };
}
