/*
 * Builds the scan screen's layout and, while doing so, fills the four fields that the class's
 * handlers use. Each `As(out ...)` assigns its field as Build runs, so code that touches the
 * fields must come after it. Typed and pasted text goes through the code field to OnButton_Join.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class QRDecodeTest
{
    /// <summary>
    /// Bounds the code field only: a code read from a dropped picture goes straight to Deliver.
    /// </summary>
    private const int LongestCode = 24;

    private InputField codeField = null!;
    private Button joinButton = null!;
    /// <summary>
    /// Shaken when a dropped picture yields no code.
    /// </summary>
    private SceneObject viewfinder = null!;
    /// <summary>
    /// The beam, which Deliver hides once it has stored a code.
    /// </summary>
    private SceneObject scanLine = null!;

    protected override SceneObject Build() =>
        Screen(NightBackdrop,
            Banner(Loc("Room_Join"), Tone.Sky, 760).At(0, 690),
            Group(
                Sprite("room/viewfinder"),
                Sprite("room/ticket").Sized(470).Swaying(3, 4),
                Sprite("room/beam").Bobbing(230, 3).As(out scanLine)).At(0, 260).As(out viewfinder),
            Headline(Loc("QRScan_Drop"), 42).Sized(940, 120).At(0, -140),
            Panel(980, 620,
                Label(Loc("QRScan_Type"), 46).Sized(860, 110).At(0, 210),
                Field(Loc("Room_Code"), 560, 130).Named("Field_Code").At(-150, 60).As(out codeField)
                    .Set(it => (it.MaxLength, it.Accepts) = (LongestCode, char.IsAsciiLetterOrDigit)),
                PushButton(Loc("QRScan_Paste"), Tone.Grape, 280).Named("Button_Paste").At(290, 60).OnClick(OnButton_Paste),
                PushButton("people", Loc("QRScan_Join"), Tone.Mint, 560, 170)
                    .Named("Button_Join").At(0, -150).OnClick(OnButton_Join).As(out joinButton)).At(0, -550),
            GameTop.Bar());
}
