/*
 * Draws the day's progress on a track of 20 games. The constructor builds the lamps and the star
 * once, while Show recolours the lamps, moves the star and makes the rewards anew. Star and
 * rewards get their place from PlaceOf, so they share one scale.
 */
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The games finished today, as a row of lamps that a star walks along, past the rewards.</summary>
internal sealed class MissionTrack : SceneObject
{
    private const int MostGames = 20;
    private const int SegmentsPerGame = 2;
    private const int Segments = MostGames * SegmentsPerGame;
    private const float PixelsPerGame = 38;

    /// <summary>The marker is too wide to stand any further left than this many games.</summary>
    private const int MarkerStartGames = 3;

    private readonly Box[] segments;
    private readonly SceneObject rewards;
    private readonly SceneObject TigerPos;
    private readonly Text count;

    public MissionTrack()
    {
        // 38 pixels a game over two lamps makes 19 for each, of which the lamp fills 15.
        const float SegmentPitch = PixelsPerGame / SegmentsPerGame;
        Add(new Box(CardStyle(Paints.Dusk, 26)).Sized(MostGames * PixelsPerGame + 40, 72).Holding(
            Cells(Segments, SegmentPitch, 40, Many(Segments, _ => Segment(), out segments))));
        rewards = Add(Group());
        TigerPos = Add(Group(
            Sprite("effects/rays").Sized(210).At(-30, 128).Faded(0.5f).Spinning(15),
            Sprite("hub/category-missions").Sized(190).At(-30, 128).Bobbing(6, 1.2f),
            Headline("", 64).Tinted(Tone.Sun.Light).AlignRight().Sized(90, 84).At(-165, 120).As(out count)));

        static Box Segment() => new Box(new BoxStyle(Color.White) { Radius = 6 }).Sized(SegmentPitch - 4, 40);
    }

    public void Show(int gamesToday, IEnumerable<Mission> missions)
    {
        // More than 20 games look like 20, in the lamps and in the number.
        var games = Math.Clamp(gamesToday, 0, MostGames);
        foreach (var (index, segment) in segments.Index())
            segment.Color = index < games * SegmentsPerGame ? Tone.Sun.Light : Tone.Night.Light;
        // Only the star is held back: after 1 game two lamps are lit and the number reads 1, but
        // the star stands at 3.
        TigerPos.X = PlaceOf(Math.Max(games, MarkerStartGames));
        count.Value = $"{games}";
        // Show runs again after a claim, so the old rewards must go first or they would pile up.
        rewards.DestroyChildAll();
        rewards.Holding(missions.Select(Milestone));
    }

    /// <summary>
    /// Measured from the track's middle: 0 games lie at -380, 10 at 0 and 20 at 380. A goal above
    /// 20 stands at the right end. The halving is in whole numbers, so keep MostGames even.
    /// </summary>
    private static float PlaceOf(int games) => (Math.Min(games, MostGames) - MostGames / 2) * PixelsPerGame;

    private static Box Milestone(Mission mission) =>
        new Box(CardStyle(mission.IsClaimed ? Tone.Mint.Dark : Paints.Cream, 48)).Sized(96).At(PlaceOf(mission.GameCount), 0)
            .Holding(Sprite(mission.IsClaimed ? "icons/check" : mission.RewardPicture).Sized(62));
}
