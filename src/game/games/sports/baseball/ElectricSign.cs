using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>The scoreboard over the stands. It calls each pitch, and shows a row of stars in between.</summary>
internal sealed class ElectricSign : SceneObject
{
    private readonly Text call;
    private readonly Grid stars;

    public ElectricSign() =>
        this.Holding(
            Sprite("baseball/sign"),
            Cells(columns: 3, pitchX: 110, pitchY: 0, Many(3, _ => Icon("star", 64).Pulsing(0.1f), out _)).At(0, 8).As(out stars),
            Headline("", 68).Sized(410, 90).At(0, 8).Hidden().As(out call));

    public void Announce(Caption caption, Tone tone)
    {
        call.Say(caption);
        (call.Color, call.Active, stars.Active) = (tone.Light, true, false);
        this.Punch();
    }

    public void Clear() => (call.Active, stars.Active) = (false, true);
}
