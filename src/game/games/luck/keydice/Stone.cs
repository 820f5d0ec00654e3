using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>A stepping stone, with the keys that wait on it or the crocodile that lurks behind it.</summary>
internal sealed class Stone : SceneObject
{
    private const float KeysY = 74;
    private const float KeyFlightSeconds = 1.4f;

    private readonly int index;
    private readonly Image slab;
    private readonly Image ripples;
    private readonly Image? crocodile;
    private readonly SceneObject keys;

    public Stone(int index)
    {
        this.index = index;
        var count = SwampPath.KeysOn(index);
        var pose = SwampPath.HasCrocodile(index) ? "cracked" : count > 0 ? "gold" : IsTall ? "tall" : "default";
        if (SwampPath.HasCrocodile(index))
            crocodile = Add(Sprite("luck/keydice/crocodile").At(0, 58).Bobbing(4, phase: index / 5f));
        this.Holding(
            Sprite("luck/keydice/ripples").Pulsing(0.12f, 0.5f).Hidden().As(out ripples),
            Sprite($"luck/keydice/stone#{pose}").As(out slab),
            Group(Many(count, key => Icon("key", 96).At((key - (count - 1) / 2f) * 48, 0).Bobbing(7, 1.2f, key / 3f), out _))
                .At(0, KeysY).As(out keys));
    }

    /// <summary>The path zigzags up the swamp, three stones to each leg.</summary>
    public bool LeadsLeft => index is (>= 3 and <= 5) or (>= 9 and <= 11) or 15 or 16;

    /// <summary>Where the toad sits on it, in the board's pixels.</summary>
    public Vector2 Seat =>
        LocalPosition + new Vector2(LeadsLeft ? -32 : index == SwampPath.BoxStone ? 64 : 32, IsTall ? 128 : 96);

    public bool IsSunk
    {
        get => ripples.Active;
        set => (ripples.Active, slab.Active) = (value, !value);
    }

    /// <summary>The stones that a row of sixes lands on stand out.</summary>
    private bool IsTall => index > 0 && index % Die.Faces == 0;

    public void Bounce() => slab.Punch(0.88f);

    public void PutKeysBack() => keys.At(0, KeysY).Scaled(1).Faded(1);

    public IEnumerable<Wait> GiveKeys()
    {
        keys.AddTween(
            new TweenMoveLocal(0, KeysY + 260, KeyFlightSeconds, Tween.easeOutCubic),
            new TweenScale(1.7f, KeyFlightSeconds, Tween.easeOutCubic),
            new TweenAlpha(0, KeyFlightSeconds, Tween.easeInCubic));
        yield return Wait.Seconds(KeyFlightSeconds);
    }

    protected override void Animate()
    {
        var frame = App.Time.Frame + 17 * index;
        crocodile?.Sprite = IsSunk && frame / 9 % 2 == 0 ? "luck/keydice/crocodile#snap"
            : frame / 24 % 6 == 0 ? "luck/keydice/crocodile#wink"
            : "luck/keydice/crocodile";
    }
}
