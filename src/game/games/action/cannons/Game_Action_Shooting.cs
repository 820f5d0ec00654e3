using EightSeats.Framework;
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>The cannon on a castle wall, with the countryside drifting to and fro behind it.</summary>
public sealed class Game_Action_Shooting : GamesCannon
{
    /// <summary>The countryside moves a pixel a frame, and turns round this many pixels from the middle.</summary>
    private const float BOUNDARY_BACKGROUND = 540;

    private Image mImage_BG = null!;
    private int drift = -1;

    protected internal override RoundRules Rules => CannonTuning.Rules;

    private protected override CannonTheme Theme => CannonTheme.Meadow;

    private protected override SpecialAllowance AllowSpecials() => new(SpecialsPerRound, SpecialIntervalSeconds);

    protected override SceneObject BuildField() =>
        Field(cannonHeight: -12.8f,
            Sprite(Theme.Backdrop).At(BOUNDARY_BACKGROUND, 140).As(out mImage_BG),
            Sprite("cannons/rampart").At(0, -760));

    protected override void UpdateField() => Update_Background();

    private void Update_Background()
    {
        if (Math.Abs(mImage_BG.X) > BOUNDARY_BACKGROUND)
            drift = -Math.Sign(mImage_BG.X);
        mImage_BG.X += drift;
    }
}
