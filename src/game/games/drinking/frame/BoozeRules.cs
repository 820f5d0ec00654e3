using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>The numbers and names in which one drinking game's frame differs from another's.</summary>
public sealed record BoozeRules
{
    public required int Code { get; init; }
    public required Caption Title { get; init; }

    /// <summary>How it is played. The message window says it at the scene's start and after a change of members.</summary>
    public required Caption Tip { get; init; }

    public int OfflineSeats { get; init; } = 6;

    /// <summary>From the round's start to play. The 3-2-1 takes the first three seconds; 0 plays at once.</summary>
    public float CountdownSeconds { get; init; } = 3;

    /// <summary>Where the 3-2-1 stands: over the table, unless a player sits there.</summary>
    public float CountdownY { get; init; } = BoozeHud.TableY;

    /// <summary>
    /// Only the host's phone greets the table and says that it has loaded the scene. The other members keep quiet until the
    /// host asks them.
    /// </summary>
    public bool OnlyHostSetsUp { get; init; }
}
