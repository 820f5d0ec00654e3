using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>A ribbon across the screen, along which a text runs without end.</summary>
internal sealed class Ticker : SceneObject
{
    private const float PixelsPerSecond = 90;
    private const float GapPixels = 120;
    private const int Copies = 4;

    private readonly Text[] mText_TopWndMsg;

    public Ticker(Caption text) =>
        this.Holding(new Box(CardStyle(Tone.Night.Dark, radius: 0) with { OutlineWidth = 5 }).Sized(Design.Width + 20, 60))
            .Holding(Many(Copies, _ => Label(text, 34).Tinted(Tone.Sun.Light), out mText_TopWndMsg));

    protected override void Animate()
    {
        var pitch = mText_TopWndMsg[0].MeasuredSize.X + GapPixels;
        var first = (pitch - Design.Width) / 2 - App.Time.Now * PixelsPerSecond % pitch;

        // Arabic begins on the right, so it runs the other way.
        var direction = App.Get<LocalizeManager>().SelectedLocale == LocalizeManager.Locale.AR ? -1 : 1;
        for (var copy = 0; copy < Copies; copy++)
            mText_TopWndMsg[copy].X = direction * (first + copy * pitch);
    }
}
