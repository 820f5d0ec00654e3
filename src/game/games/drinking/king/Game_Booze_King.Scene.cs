/*
 * Stacks the king game's field from back to front, so the thrones pass behind the table and the
 * bottle. The game logic then drives the strip, card and ticker kept here.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

// A throne room: the thrones slide by behind a banquet table, on which the bottle stands.
public sealed partial class Game_Booze_King
{
    private readonly ThroneStrip strip = new();
    private SceneObject numberCard = null!;
    private Text number = null!;
    private Ticker ticker = null!;

    /// <summary>
    /// The card starts hidden and blank; BackToWaiting writes the number before it shows the card.
    /// </summary>
    protected override SceneObject BuildField() =>
        Screen("drinking/hall",
            strip.At(0, 80),
            Sprite("drinking/banquet").At(0, -650),
            Bottle.Scaled(0.95f).At(0, -392),
            Group(Sprite("drinking/card").Swaying(3).Holding(
                    Headline("", 230).Tinted(Tone.Sun.Light).Set(it => it.Outline = 0.06f).As(out number)))
                .Named("Number").At(0, -380).Hidden().PopsIn().As(out numberCard),
            new Ticker(Loc("Booze_King_Quarn")).At(0, -716).As(out ticker));
}
