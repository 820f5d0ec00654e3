using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>A note with a number, and as many beads under it. Each number keeps its colour, to be found quickly.</summary>
internal sealed class SumNote : OpenTile
{
    private readonly Text label;

    public SumNote(Vector2 size) : base("brain/sum/note", size) =>
        label = Face.Add(Headline("", 140).Set(it => it.Outline = 0.075f).At(0, 16));

    protected override void ShowFace()
    {
        base.ShowFace();
        label.Value = $"{Number}";
        label.Color = Tone.Six[Number % Tone.Six.Count].Light;
    }
}
