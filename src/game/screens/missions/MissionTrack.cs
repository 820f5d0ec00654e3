using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The games finished today, as a row of lamps that a star walks along.</summary>
internal sealed class MissionTrack : SceneObject
{
    private const int MostGames = 20;
    private const int SegmentsPerGame = 2;
    private const float PixelsPerGame = 38;

    /// <summary>The marker is too wide to stand any further left than this many games.</summary>
    private const int MarkerStartGames = 3;

    private readonly Box[] segments;
    private readonly SceneObject TigerPos;
    private readonly Text count;

    public MissionTrack()
    {
        const float SegmentPitch = PixelsPerGame / SegmentsPerGame;
        Add(new Box(CardStyle(Paints.Dusk, 26)).Sized(MostGames * PixelsPerGame + 40, 72).Holding(
            Cells(MostGames * SegmentsPerGame, SegmentPitch, 40, Many(MostGames * SegmentsPerGame, _ => Segment(), out segments))));
        TigerPos = Add(Group(
            Sprite("hub/category-missions").Sized(170).At(-30, 120).Bobbing(6, 1.2f),
            Headline("", 64).Tinted(Tone.Sun.Light).AlignRight().Sized(110, 84).At(-175, 110).As(out count)));

        static Box Segment() => new Box(new BoxStyle(Color.White) { Radius = 6 }).Sized(SegmentPitch - 4, 40);
    }

    public void Show(int gamesToday)
    {
        var games = Math.Clamp(gamesToday, 0, MostGames);
        foreach (var (index, segment) in segments.Index())
            segment.Color = index < games * SegmentsPerGame ? Tone.Sun.Light : Tone.Night.Light;
        TigerPos.X = (Math.Max(games, MarkerStartGames) - MostGames / 2) * PixelsPerGame;
        count.Value = $"{games}";
    }
}
