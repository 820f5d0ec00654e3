/*
 * Builds what the treasure-box screen shows: the carousel of boxes, the verdicts with their
 * weather, and the two notices. Build leaves the changing parts in fields, and the opening routine
 * shows and hides them later. Stand makes each box and also records it in boxes, from which the
 * opening picks by carousel index.
 */
using EightSeats.Ui;

namespace EightSeats.Meta;

public sealed partial class Special_Event_Box
{
    /// <summary>
    /// Indexed by a box's place, so there must be a row for each place that the carousel asks for.
    /// </summary>
    private static readonly (ChestKind Look, Caption Name, Tone Card)[] Kinds =
    [
        (ChestKind.Silver, Loc("Box_Silver"), Tone.Sky),
        (ChestKind.Gold, Loc("Box_Gold"), Tone.Coral),
        (ChestKind.Legend, Loc("Box_Legend"), Tone.Grape),
    ];

    private static readonly ParticleStyle Rain = new("events/storm#drop")
    {
        LifeSeconds = (0.6f, 0.8f),
        Speed = (900, 1200),
        Direction = (268, 272),
        Width = (300, 420),
        Spin = 0,
    };

    /// <summary>
    /// Holds the price in keys, whatever its name says.
    /// </summary>
    private Text mText_Apply_DiaNum = null!;
    private SceneObject NotiPopup = null!;
    private SceneObject NotiSuccessPopup = null!;
    private SceneObject PopupSuccess = null!;
    private SceneObject PopupFail = null!;
    private SceneObject fireworks = null!;
    private SceneObject storm = null!;

    protected override SceneObject Build() =>
        Carousel("events/vault", Loc("Box_Hint"), Loc("Box_Open"), Counter("key", 180, out mText_Apply_DiaNum)).Holding(
            Storm().At(0, 520).Hidden().PopsIn().As(out storm),
            Verdict(Loc("Box_Won"), Tone.Berry, EventToad.Cheering).As(out PopupSuccess),
            Verdict(Loc("Box_Empty"), Tone.Steel, EventToad.Crying).As(out PopupFail),
            Notice.Sheet(Loc("Box_Title"), "key", Loc("Box_Rules"),
                Notice.Dismiss(Loc("Common_OK"), Tone.Mint).OnClick(OnButton_Close)).As(out NotiPopup),
            Popup(Loc("Box_Won"), 940, 760,
                Group(Icon("gift", 200), Icon("mail", 200)).At(0, 160).Swaying().With(new EventBoxSuccessPopup()),
                Label(Loc("Box_Mailed"), 46).Sized(800, 170).At(0, -45),
                Notice.Dismiss(Loc("Common_OK"), Tone.Mint).At(0, -235).OnClick(OnButton_SuccessOk)).As(out NotiSuccessPopup),
            Flourish.ConfettiRain().Hidden().As(out fireworks));

    /// <summary>
    /// The opening looks a box up as boxes[m_nEventCurr], so the boxes must be added in the order
    /// of their places.
    /// </summary>
    protected override SceneObject Stand(int place, EventArray entry, out PrizeCard card)
    {
        var (look, name, tone) = Kinds[place];
        card = new PrizeCard(entry, tone);
        return new BoxStand(look, name, card).Set(boxes.Add);
    }

    /// <summary>
    /// The second toad's negative x scale mirrors it, so the pair frames the word symmetrically.
    /// The group stays hidden until an outcome shows it.
    /// </summary>
    private static SceneObject Verdict(Caption word, Tone tone, Func<Image> toad) =>
        Group(toad().Scaled(0.8f).At(-400, 70), toad().Scaled(-0.8f, 0.8f).At(400, 70), Banner(word, tone, 580, 150))
            .At(0, -490).Hidden().PopsIn();

    /// <summary>
    /// The bolts have different periods, 0.8 and 1.1 seconds, so they don't keep striking together.
    /// </summary>
    private static SceneObject Storm() =>
        Group(
            new Particles(Rain) { Rate = 40 }.Sized(620, 10).At(0, -100),
            Lightning(0.8f).At(-250, -220),
            Lightning(1.1f).Scaled(-0.8f, 0.8f).At(270, -200),
            Sprite("events/storm").Bobbing());

    private static Image Lightning(float everySeconds)
    {
        var bolt = Sprite("events/storm#bolt");
        // Full at time 0, half at 0.5 and gone from about 0.71, so the bolt fades slowly at first
        // and then fast.
        return bolt.With(new Animator().Loop("strike", everySeconds, time => bolt.Alpha = Math.Max(0, 1 - time * time * 2)));
    }

    /// <summary>Shows its two children in turn, a second each.</summary>
    private sealed class EventBoxSuccessPopup : Component
    {
        protected override void Update()
        {
            // The cast drops the fraction: at 4.9 seconds the first child shows, at 5.0 the
            // second. The group needs at least two children.
            var isEven = (int)Time.Now % 2 == 0;
            (Object[0].Active, Object[1].Active) = (isEven, !isEven);
        }
    }
}
