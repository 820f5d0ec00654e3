namespace EightSeats.Games.Luck;

/// <summary>Diamonds that are thrown up and rain down.</summary>
internal static class GemShower
{
    public static ParticleStyle Style { get; } = new("icons/diamond")
    {
        LifeSeconds = (1.4f, 2.2f),
        Speed = (600, 1300),
        Direction = (20, 160),
        Width = (60, 100),
        Gravity = 1900,
    };
}
