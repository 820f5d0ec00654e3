using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The word that fills the screen for the biggest win.</summary>
internal sealed class JackpotWord : SceneObject
{
    public JackpotWord() =>
        this.Holding(
            Sprite("effects/rays").Sized(900).Tinted(Tone.Sun.Light).Spinning(40),
            Headline(Loc("Luck_Jackpot"), 170).Tinted(Tone.Sun.Light).Sized(960, 220).Turned(4).Pulsing(0.06f, 0.5f))
            .Hidden().PopsIn();
}
