/*
 * Builds the court's scene and the space its balls move in. BuildField lays out the pictures and
 * calls Space, which fills the shared world with the cage, then the hoop, then the balls that need
 * the hoop. Locker moves the grille whenever GameStart or GameOver changes its flag.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Sports;

// A caged court before the stands. Its floor slopes down to the rack, whose grille sinks when a round starts.
public sealed partial class Game_Action_Basketball
{
    private const string LockerIsOpen = "IsStart";
    private const float GrilleShutY = -770;
    private const float GrilleOpenY = -1030;

    private readonly SphereWorld world = new(BasketballTuning.Gravity);
    private readonly Animator locker = new();
    private Image court = null!;
    private Image grille = null!;
    private SceneObject stFireball_BG = null!;

    internal Moving_Post Hoop { get; private set; } = null!;
    internal IReadOnlyList<Basketball> Balls { get; private set; } = [];

    protected override SceneObject BuildField() =>
        Group(
            Backdrop("basketball/court#park@sky").As(out court),
            Crowd.At(0, 150),
            Sprite("basketball/cage").At(0, 205).With(new SoundManager()),
            Group(Many(2, Fire, out _)).Hidden().As(out stFireball_BG),
            AutoCombo.Scaled(0.8f).At(-20, -150),
            Space(),
            Sprite("basketball/grille").At(0, GrilleShutY).With(Locker()).As(out grille),
            Sprite("basketball/rack").At(0, -905));

    /// <summary>
    /// Side 0 stands at x -460; side 1 stands at 460, mirrored by a horizontal scale of -1, and
    /// bobs half a step apart.
    /// </summary>
    private static Image Fire(int side) =>
        Sprite("basketball/fire").Pivoted(0.5f, 0).Scaled(1 - 2 * side, 1).At(side * 920 - 460, -930)
            .Bobbing(14, 0.4f, side / 2f);

    private SpaceView Space()
    {
        var view = new SpaceView(BasketballTuning.Camera).With(world);
        Cage.Build(world);
        Hoop = new Moving_Post(world, view);
        // One ball for each rack place. The place itself is ignored here: Ball_Init pairs balls
        // and places by index later.
        Balls = [.. BasketballTuning.RackX.Select(_ => new Basketball(this, Hoop, world, view))];
        return view;
    }

    /// <summary>
    /// Shutting starts from wherever the grille is, so a round cut short while it still sinks
    /// causes no jump. Opening gathers speed: at half time the share is 0.25, so the grille is at
    /// -770 - 65 = -835.
    /// </summary>
    private Animator Locker() => locker
        .Once("shut", 0.3f, share => grille.Y = float.Lerp(grille.Y, GrilleShutY, share))
        .Once("open", 1.5f, share => grille.Y = float.Lerp(GrilleShutY, GrilleOpenY, share * share))
        .When(LockerIsOpen, true, "open")
        .When(LockerIsOpen, false, "shut");
}
