using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>One frame on the score card: the running total over the frame's own score, with a star for a strike.</summary>
internal sealed class FrameBox : Box
{
    private readonly Text total;
    private readonly Text score;
    private readonly Image star;

    public FrameBox(int frame)
        : base(CardStyle(Paints.Cream)) =>
        this.Sized(150, 170).Holding(
            Label("", 60).Sized(124, 76).At(0, 14).As(out total),
            Label("", 38).Tinted(Paints.SoftInk).At(0, -46).As(out score),
            Slab(Tone.Grape, 70, 62, Headline($"{frame + 1}", 32)).At(-38, 84),
            Icon("star", 68).At(50, 80).As(out star));

    public void Clear() => (total.Value, score.Value, star.Active, Style) = ("", "", false, CardStyle(Tone.Steel.Dark));

    public void Write(int runningTotal, int frameScore, bool strike)
    {
        (total.Value, score.Value, star.Active) = ($"{runningTotal}", $"+{frameScore}", strike);
        Style = CardStyle(strike ? Tone.Sun.Light : Paints.Cream);
        this.Punch();
    }
}
