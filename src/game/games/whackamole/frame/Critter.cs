namespace EightSeats.Games.WhackAMole;

/// <summary>A kind of toad or ghost.</summary>
/// <param name="Points">What beating it adds to the score; below 0 for an enemy.</param>
/// <param name="Standing">Its pictures from unhurt to nearly beaten. It takes as many taps as it has of them.</param>
/// <param name="Beaten">Its picture after the last tap.</param>
internal sealed record Critter(int Points, IReadOnlyList<string> Standing, string Beaten)
{
    /// <summary>A picture that takes turns with the standing one.</summary>
    public string? Flutter { get; init; }

    /// <summary>The pictures of what flies off at each tap but the last.</summary>
    public IReadOnlyList<string> Pieces { get; init; } = [];

    public bool IsEnemy => Points < 0;
}
