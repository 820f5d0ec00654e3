using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>A bright rim that blinks, to say "this one". Lay it under what it points out.</summary>
internal sealed class Halo : Box
{
    private const float Rim = 13;

    private readonly Control? owner;

    /// <summary>A rim round something of that size, for as long as the rim is shown.</summary>
    public Halo(float width, float height) : base(new BoxStyle(Color.White, Tone.Sun.Light) { Radius = 54 }) =>
        Size = new Vector2(width, height) + new Vector2(2 * Rim);

    private Halo(Control owner) : this(owner.Size.X, owner.Size.Y) => this.owner = owner;

    /// <summary>The button with a rim that blinks whenever it can be pressed.</summary>
    public static SceneObject Around(Button button) => Group(new Halo(button), button);

    protected override void Animate() =>
        Alpha = owner is null or { Interactable: true, Active: true } && App.Time.IsBlinkLit ? 1 : 0;
}
