/*
 * Offers the penalty sets by name and builds the texts for the option chosen, one for each lane in
 * play. An option is a position in Names, so its order must match the cases in Entries.
 */
using EightSeats.Core;

namespace EightSeats.Games.Drinking;

/// <summary>The ready-made sets of penalties in the host's list.</summary>
internal static class PenaltyPresets
{
    /// <summary>The one that can be played without writing anything.</summary>
    public const int Initial = 3;

    public static string[] Names(LocalizeManager texts) =>
    [
        texts.GetString("Ladder_Preset_Blanks"),
        texts.GetString("Ladder_Preset_Penalties"),
        texts.GetString("Ladder_Preset_Prizes"),
        texts.GetString("Ladder_Preset_Toast"),
        texts.GetString("Ladder_Preset_Order"),
        texts.GetString("Ladder_Preset_Seats"),
        texts.GetString("Ladder_Preset_Letters"),
    ];

    /// <summary>
    /// With three lanes, option 3 gives 1P, 2P, 3P and option 6 gives A, B, C.
    /// </summary>
    public static string[] Entries(int option, int lanes) =>
    [
        .. Enumerable.Range(0, lanes).Select(lane => option switch
        {
            0 => "꽝",
            1 or 2 => "Text",
            3 or 4 or 5 => $"{lane + 1}P",
            _ => $"{(char)('A' + lane)}",
        }),
    ];
}
