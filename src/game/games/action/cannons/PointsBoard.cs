/*
 * Fills a two-column card with four rows of picture and points: the constructor builds the rows
 * blank and keeps their parts by index, and Present sets them for a theme.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Arcade;

/// <summary>The sign beside the cannon that tells what each creature counts.</summary>
internal sealed class PointsBoard : SceneObject
{
    private const int Entries = 4;

    private readonly Image[] pictures = new Image[Entries];
    private readonly Text[] points = new Text[Entries];

    public PointsBoard() =>
        this.Holding(Card(366, 206, Cells(columns: 2, pitchX: 170, pitchY: 90, Many(Entries, Entry, out _))));

    public void Present(CannonTheme theme, bool hasObstacles)
    {
        // One kind for each row, so the list can't outgrow Entries without indexing past both
        // arrays. The last row shows either an obstacle or the special kind.
        BugKind[] kinds = [BugKind.Plain, BugKind.Bonus, BugKind.Red, hasObstacles ? BugKind.Obstacles[0] : BugKind.Special];
        foreach (var (index, kind) in kinds.Index())
            (pictures[index].Sprite, points[index].Value) = (kind.Picture(theme, ColourOf(kind)), kind.PointsText);
    }

    private static Tone ColourOf(BugKind kind) => kind == BugKind.Special ? Tone.Sun : Tone.Sky;

    private Box Entry(int index) =>
        ListRow(162, 82,
            Sprite().Sized(84).At(-38, 0).As(out pictures[index]),
            Label("", 36).Sized(70, 56).At(40, 0).As(out points[index]));
}
