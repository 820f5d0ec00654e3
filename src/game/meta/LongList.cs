using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>A list of up to a hundred rich rows, of which only those in view are shown, so the rest cost nothing.</summary>
public sealed class LongList : ScrollView
{
    public LongList() => BarColor = Paints.SoftInk.WithAlpha(0.6f);

    protected override void Animate()
    {
        base.Animate();
        var rows = Content.Children;
        for (var i = 0; i < rows.Count; i++)
            rows[i].Active = Math.Abs(Content.Y + rows[i].Y) < (Size.Y + rows[i].Size.Y) / 2;
    }
}
