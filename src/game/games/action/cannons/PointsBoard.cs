using EightSeats.Ui;

namespace EightSeats.Games.Arcade;

/// <summary>The sign beside the cannon that tells what each creature counts.</summary>
internal sealed class PointsBoard : SceneObject
{
    private const int Entries = 4;

    private readonly Image[] pictures = new Image[Entries];
    private readonly Text[] points = new Text[Entries];

    public PointsBoard() =>
        this.Holding(Card(350, 200, Cells(columns: 2, pitchX: 162, pitchY: 88, Many(Entries, Entry, out _))));

    public void Present(CannonTheme theme, bool hasObstacles)
    {
        BugKind[] kinds = [BugKind.Plain, BugKind.Bonus, BugKind.Red, hasObstacles ? BugKind.Obstacles[0] : BugKind.Special];
        foreach (var (index, kind) in kinds.Index())
            (pictures[index].Sprite, points[index].Value) = (kind.Picture(theme, ColourOf(kind)), kind.PointsText);
    }

    private static Tone ColourOf(BugKind kind) => kind == BugKind.Special ? Tone.Sun : Tone.Sky;

    private SceneObject Entry(int index) =>
        Group(Sprite().Sized(92).At(-38, 0).As(out pictures[index]), Label("", 38).Sized(74, 56).At(44, 0).As(out points[index]));
}
