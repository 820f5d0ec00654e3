/*
 * Pairs each of five chest looks with its sprite keys, one for each state of the lid. Chest moves
 * through its opening by swapping these keys on one image.
 */
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>How a chest is painted and decorated.</summary>
public sealed record ChestKind(string Name, Tone Tone)
{
    public static ChestKind Legend { get; } = new("legend", Tone.Grape);
    public static ChestKind Gold { get; } = new("gold", Tone.Sun);
    public static ChestKind Silver { get; } = new("silver", Tone.Steel);
    public static ChestKind Wood { get; } = new("wood", Tone.Wood);
    public static ChestKind Login { get; } = new("login", Tone.Berry);

    /// <summary>
    /// The keys are worked out once, at construction. A copy made using "with" and another Name or
    /// Tone would keep the old keys.
    /// </summary>
    public string Shut { get; } = Picture("shut", Name, Tone);

    /// <summary>The lid lifts a little and light gets out.</summary>
    public string Ajar { get; } = Picture("ajar", Name, Tone);

    public string Full { get; } = Picture("full", Name, Tone);
    public string Empty { get; } = Picture("empty", Name, Tone);

    private static string Picture(string lid, string name, Tone tone) => $"chest/chest#{lid}+{name}@{tone}";
}
