/*
 * Layers the ghost game's extras between critters and hammers: fog first, then knocked-off pieces,
 * then the hint hand, which neither may cover.
 */
using static EightSeats.Games.WhackAMole.GhostTuning;

namespace EightSeats.Games.WhackAMole;

// A bank of fog for each row of holes, and a hand that shows a newcomer what to do.
public sealed partial class Game_Action_Hitting2
{
    private const float HintTapSeconds = 0.6f;

    private readonly FogBank[] mImageFog =
    [
        new FogBank(FogLimit).At(-260, -40).Hidden(),
        new FogBank(WideFogLimit).At(240, -400).Hidden(),
        new FogBank(FogLimit).At(-60, -770).Hidden(),
    ];

    private readonly SceneObject pieces = Group();
    private readonly SceneObject mObject_ArrowHand = HintHand().Hidden();

    protected override SceneObject BuildField() => Field(Group(mImageFog), pieces, mObject_ArrowHand);

    private static SceneObject HintHand()
    {
        var hammer = Sprite("whack/hammer").Scaled(0.55f).Pivoted(0.92f, 0.5f).At(150, 50);
        // Half a sine wave per loop: the hammer turns from 0 to -45 degrees at mid-loop and back
        // to 0, so one loop runs into the next without a jump.
        var tap = new Animator().Loop("tap", HintTapSeconds, progress => hammer.Rotation = -45 * MathF.Sin(progress * MathF.PI));
        return Group(Icon("hand", 130).At(40, -150), hammer).With(tap);
    }
}
