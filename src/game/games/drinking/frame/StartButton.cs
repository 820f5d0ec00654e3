/*
 * Lays a lit slab exactly over a dark one, with the caption on top; each frame the shared clock's
 * blink shows or hides the lit slab, which uncovers the dark one.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>A start button whose light blinks once a second.</summary>
public sealed class StartButton : Button
{
    private readonly Box light;

    public StartButton() =>
        this.Named("Button_GameStart").Sized(520, 132).Holding(
            Slab(Tone.Mint with { Light = Tone.Mint.Dark, Dark = Tone.Mint.Lip }, 520, 132),
            Slab(Tone.Mint, 520, 132).As(out light),
            Headline(Loc("Common_Start"), 54).Sized(460, 100).At(0, LipHeight / 2));

    protected override void Animate()
    {
        base.Animate();
        light.Active = App.Time.IsBlinkLit;
    }
}
