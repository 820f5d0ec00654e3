namespace EightSeats.Framework;

/// <summary>The drops that fly when a disc falls into water.</summary>
public static class Spray
{
    public static ParticleStyle Drops { get; } = new("flick/drop")
    {
        LifeSeconds = (0.35f, 0.6f),
        Speed = (260, 620),
        Direction = (45, 135),
        Width = (18, 34),
        Gravity = 1900,
        Spin = 0,
    };
}
