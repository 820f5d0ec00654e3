/*
 * Builds the curling screen and hands its pieces to the half of the class that plays the round.
 * BuildField fills the fields as it goes, so until it has run they hold empty arrays or null.
 * Stones, score cards and splashes are made by index, and stone i keeps to card i and splash i
 * during play. Every body sits in one group, scaled by SheetScale and lowered by 70, so their
 * places are in that group's units.
 */
using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Sports.CurlingTuning;

namespace EightSeats.Games.Sports;

// An ice floe in a polar sea, walled along its near half. The backdrop draws the walls, lines and rings where they are here.
public sealed partial class Game_Action_Curling
{
    private const float RingLabelPitch = 220;

    /// <summary>Low enough to leave the rings in view while the others finish.</summary>
    private const float MessageY = -560;

    private Curling_Stone[] stones = [];
    private CurlingCard[] stoneCards = [];
    private CurlingCard cushionCard = null!;
    private BoomEffect[] mImageWater = [];
    /// <summary>
    /// A shared pool: each wall touch needs a burst that is not active, so its size caps how many
    /// touches can score in one frame.
    /// </summary>
    private BoomEffect[] bursts = [];
    private Image[] fans = [];
    private Particles spray = null!;
    private IceBlock mIce = null!;
    private FlickHint mObject_ArrowHand = null!;

    /// <summary>
    /// Looked up by stone index, so it needs at least CONST_MAX_BALL entries.
    /// </summary>
    private static IReadOnlyList<Tone> StoneTones { get; } = [Tone.Berry, Tone.Mint, Tone.Grape];
    private static IReadOnlyList<float> FanPlaces { get; } = [-430, -330, 330, 430];

    /// <summary>
    /// The back wall at -850 is given no tag, so a stone that meets it makes no sound and earns no
    /// cushion points.
    /// </summary>
    protected override SceneObject BuildField() =>
        Screen("curling/floe",
            Group(Many(FanPlaces.Count, Fan, out fans)),
            Group(
                Label(Loc("Curling_PointZone"), 40).AlignRight().Sized(420, 54).At(-190, 334),
                Label($"+{CONST_YELLOWLINE_POINT}", 40).AlignLeft().Sized(300, 54).At(190, 334),
                Group(CONST_POINT_LIST.Select(RingLabel)),
                Wall(-MAX_X_LIMIT),
                Wall(MAX_X_LIMIT),
                Group().At(0, -850).With(new Body(Collider.Box(2 * MAX_X_LIMIT, 60)) { Kind = BodyKind.Static }),
                new SceneObject { Tag = Curling_Stone.TargetTag }.At(Target)
                    .With(new Body(Collider.Box(360, 60)) { Kind = BodyKind.Static, IsTrigger = true }),
                Group(Many(CONST_MAX_BALL, Stone, out stones)),
                new IceBlock().As(out mIce),
                Group(Many(CONST_MAX_BALL, _ => new BoomEffect("flick/splash", 260), out mImageWater)),
                Group(Many(CONST_MAX_EFFECT, _ => new BoomEffect("effects/burst", 170), out bursts)),
                new Particles(Spray.Drops).As(out spray),
                new FlickHint().At(ThrowingSpot).As(out mObject_ArrowHand)).Scaled(SheetScale).At(0, -70),
            Cells(columns: 4, pitchX: 264, pitchY: 0,
                [.. Many(CONST_MAX_BALL, StoneCard, out stoneCards), cushionCard = new(Sprite("effects/burst").Sized(76))])
                .At(0, -896));

    private static Image Fan(int index) =>
        Sprite("curling/penguin#fan").Scaled(index is 0 or 3 ? 0.8f : 0.6f).Pivoted(0.5f, 0)
            .At(FanPlaces[index], 362).Swaying(6, 1.3f, index * 0.3f);

    /// <summary>
    /// Ring 0 lands at -330 and ring 1 at -110; the row is centred only for a list of four.
    /// </summary>
    private static Text RingLabel(int points, int ring) =>
        Label($"{points}", 40).At((ring - 1.5f) * RingLabelPitch, -24);

    /// <summary>
    /// The box is 900 tall around -400, so it reaches from -850 to 50. Beyond that the side is
    /// open, and a stone can slide out past MAX_X_LIMIT.
    /// </summary>
    private static SceneObject Wall(float x) =>
        new SceneObject { Tag = Curling_Stone.WallTag }.At(x, -400)
            .With(new Body(Collider.Box(60, 900)) { Kind = BodyKind.Static });

    private static CurlingCard StoneCard(int index) => new(Curling_Stone.Drawing(StoneTones[index], out _).Scaled(0.66f));

    private Curling_Stone Stone(int index) => new Curling_Stone(StoneTones[index]).Set(it => it.Cushioned += SpawnBoomEffect);
}
