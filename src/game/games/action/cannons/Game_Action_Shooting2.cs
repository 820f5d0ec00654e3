using EightSeats.Framework;
using static EightSeats.Games.Arcade.CannonTuning;

namespace EightSeats.Games.Arcade;

/// <summary>The cannon in nine stages, through a desert, a land of sweets and the sea, with more obstacles at each.</summary>
public sealed class Game_Action_Shooting2 : GamesCannon
{
    private readonly SpecialAllowance[] allowances = [.. Enumerable.Range(0, StageSpecials.Count).Select(FullAllowance)];
    private Image mImage_BG = null!;

    protected internal override RoundRules Rules => StagedRules;

    private protected override CannonTheme Theme => CannonTheme.OfStage(m_STAGE);
    private protected override bool HasObstacles => m_STAGE > 0;
    private protected override bool CannonRestsHidden => true;

    // A stage's allowance is for the whole visit. Only the last stage, which a quick room plays on and on, gets a new one.
    private protected override SpecialAllowance AllowSpecials() =>
        m_STAGE == allowances.Length - 1 ? FullAllowance(m_STAGE) : allowances[m_STAGE];

    protected override SceneObject BuildField() => Field(cannonHeight: -7.2f, Backdrop(Theme.Backdrop).As(out mImage_BG));

    protected override void ShowStage()
    {
        mImage_BG.Sprite = Theme.Backdrop;
        ShowTheme();
    }

    private protected override void Explode(GameActionShootingPlayer bug, CannonBall ball)
    {
        if (bug.Kind == BugKind.Red)
            Flourish.Hit(bug.Position, side: 280, picture: "cannons/splat");
        else
            base.Explode(bug, ball);
    }

    private static SpecialAllowance FullAllowance(int stage) =>
        new(StageSpecials[stage].Count, StageSpecials[stage].IntervalSeconds);
}
