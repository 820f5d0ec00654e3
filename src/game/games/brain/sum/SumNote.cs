namespace EightSeats.Games.Brain;

/// <summary>A note with a number, and as many beads under it.</summary>
internal sealed class SumNote : OpenTile
{
    private readonly Text label;

    public SumNote(Vector2 size) : base("brain/sum/note", size) => label = Face.Add(Label("", 136).At(0, 20));

    protected override void ShowFace()
    {
        base.ShowFace();
        label.Value = $"{Number}";
    }
}
