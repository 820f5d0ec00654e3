/*
 * Shows the history string that the table passes in, one picture for each code. The buttons only
 * choose whether the panel should be up; Animate does the sliding and switches the panel off once
 * it is low enough. Calculate_Shoe fills the cells whether or not the panel is showing.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>The last sixty results, column by column from the top left, on a panel that slides up from below.</summary>
internal sealed class ShoeBoard : SceneObject
{
    private const int MAX_SHOE_1_X = 10;
    private const int MAX_SHOE_1_Y = 6;
    private const float ShownY = -400;
    private const float HiddenY = -1480;
    private const float OutOfSightY = -1420;
    private const float SlideShare = 1 / 16f;
    private const float Width = 1000;
    private const float Height = 800;

    private readonly Image[] m_imgShoeElements;
    private bool m_bShoeShow;

    public ShoeBoard()
    {
        const int Places = MAX_SHOE_1_X * MAX_SHOE_1_Y;
        this.At(0, HiddenY).Hidden().Holding(
            Panel(Width, Height,
                Banner(Loc("DiceTable_History"), Tone.Grape, 520, 120).At(0, Height / 2 - 10),
                Group(Enumerable.Range(0, Places).Select(index => ListRow(82, 79).At(PlaceOf(index)))),
                Group(Many(Places, index => Sprite().At(PlaceOf(index)).Hidden(), out m_imgShoeElements)),
                Cells(DiceTuning.Options, pitchX: 232, pitchY: 90, Enum.GetValues<BetOption>().Select(Legend)).At(0, -290),
                CloseButton(Width, Height).OnClick(OnButton_ShoeHide)));
    }

    public void OnButton_ShoeShow() => (m_bShoeShow, Active) = (true, true);

    /// <summary>
    /// Active stays on here, so that the slide down can still be seen.
    /// </summary>
    public void OnButton_ShoeHide() => m_bShoeShow = false;

    public void Calculate_Shoe(string codes)
    {
        // With 61 codes the oldest drops out and the others move up one place. A code that yields
        // no result leaves no gap.
        var results = codes.TakeLast(m_imgShoeElements.Length).Select(DiceResult.OfCode).Where(result => result != null).ToList();
        foreach (var (index, cell) in m_imgShoeElements.Index())
            cell.SetSprite(results.ElementAtOrDefault(index)?.Picture);
    }

    protected override void Animate()
    {
        // Covers a sixteenth of the remaining way each time, so the first step up from -1480 is
        // 67.5.
        Y = float.Lerp(Y, m_bShoeShow ? ShownY : HiddenY, SlideShare);
        // The slide only creeps towards HiddenY, so the panel counts as gone a little above it.
        Active = m_bShoeShow || Y > OutOfSightY;
    }

    /// <summary>
    /// Whole-number division picks the column: index 7 is column 1, row 1, at (-314.2, 173.5).
    /// </summary>
    private static Vector2 PlaceOf(int index) => new(index / MAX_SHOE_1_Y * 89.8f - 404, 260 - index % MAX_SHOE_1_Y * 86.5f);

    private static SceneObject Legend(BetOption option) =>
        Group(Sprite(option.Picture).Sized(52).At(-88, 0), Label(option.Title, 34).AlignLeft().Sized(172, 60).At(30, 0));
}
