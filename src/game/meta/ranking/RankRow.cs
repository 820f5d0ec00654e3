/*
 * Builds one row of a ranking list from a RankEntry: place, portrait, name, points and, for
 * rewarded ranks, a chest. Layout puts the row together and attaches the two click actions, while
 * Number and Name choose between a decorated and a plain form. Ranks count from 1.
 */
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The rows of both rankings.</summary>
internal static class RankRow
{
    /// <summary>
    /// Distance from one row to the next; it exceeds Height by 10, which is the gap between rows.
    /// </summary>
    public const float Pitch = 136;

    private const float Width = 944;
    private const float Height = 126;

    private static readonly Tone[] MedalTones = [Tone.Sun, Tone.Steel, Tone.Coral];
    private static readonly BoxStyle OwnMark = CardStyle(Tone.Sun.Light, radius: 34) with { OutlineWidth = 6 };

    public static SceneObject Layout(RankEntry entry, int rank, bool isOwn, Action profile, Action chest)
    {
        var row = Hotspot(Width, Height,
            isOwn ? new Box(OwnMark).Named("OwnMark").Sized(Width, Height) : ListRow(Width, Height),
            Number(rank).At(-408, 0),
            new Portrait(92) { Avatar = entry.Avatar, Level = entry.Level, Flag = entry.Flag }.At(-284, 0),
            Name(entry).At(-36, 0),
            Label(entry.Points, 40).AlignRight().Sized(176, 70).At(234, 0));
        if (rank <= RankingRules.RewardedRanks)
        {
            var picture = Sprite(RankChests.Of(rank).Shut).Sized(rank <= MedalTones.Length ? 136 : 116).At(0, 16);
            // The chest has its own click area and action inside the row, whose remaining area
            // opens the profile.
            row.Add(Hotspot(130, Height, picture).Named($"Chest{rank}").At(404, 0).OnClick(chest));
        }

        row.PressDepth = 0.03f;
        return row.Named($"Row{rank}").OnClick(profile);
    }

    /// <summary>
    /// The tones are indexed from 0, so rank 2 takes MedalTones[1], Steel; from rank 4 on a plain
    /// number is shown.
    /// </summary>
    private static SceneObject Number(int rank) => rank <= MedalTones.Length
        ? Group(Sprite($"ranking/medal@{MedalTones[rank - 1]}"), Headline($"{rank}", 44).At(0, 10))
        : Label($"{rank}", 46).Sized(100, 70);

    /// <summary>
    /// An entry whose Nickboard has no picture gets a plain label instead of a name plate.
    /// </summary>
    private static SceneObject Name(RankEntry entry) => NamePlate.BoardPicture(entry.Nickboard) == null
        ? Label(entry.Name, 42).Sized(340, 70)
        : new NamePlate(360) { Nickname = entry.Name, Nickboard = entry.Nickboard }
            .Holding(Sprite("effects/spark").Sized(40).At(120, 28).Pulsing(0.3f));
}
