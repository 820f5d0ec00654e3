namespace EightSeats.Ui;

/// <summary>Flies a gain from the middle of the screen to its counter, and a stake the other way.</summary>
public sealed class RewardEffector : Component
{
    /// <summary>Where the counters of coins, diamonds and keys would be, in world units, for a scene without a top bar.</summary>
    private static readonly Vector2[] UsualPlaces = [new(-6.4f, 17.6f), new(1.3f, 17.6f), new(6.8f, 17.6f)];

    private readonly SceneObject?[] counters = new SceneObject?[UsualPlaces.Length];
    private readonly EmitAnimator[] emitters = [new("coin", 16), new("diamond", 9), new("key", 5), new("coin", 10)];
    private readonly Flourish flourish = new();

    public enum Type { COIN, GEM, KEY, DOWN }

    /// <summary>Names the icons of this scene's balance counters. They are aimed at for as long as they are shown.</summary>
    public void SetCounters(SceneObject coins, SceneObject diamonds, SceneObject keys) =>
        (counters[(int)Type.COIN], counters[(int)Type.GEM], counters[(int)Type.KEY]) = (coins, diamonds, keys);

    public void Play(Type type)
    {
        var emitter = emitters[(int)type];
        var (from, to) = type == Type.DOWN ? (PlaceOf(Type.COIN), Vector2.Zero) : (Vector2.Zero, PlaceOf(type));
        emitter.Play(from, to, arrived: () =>
        {
            flourish.Sparks(to, count: 2);
            CounterOf(type)?.Punch();
        });
    }

    protected override void Awake() => App.Scenes.Keep(Group([.. emitters, flourish]), Layers.RewardEffects);

    private SceneObject? CounterOf(Type type) => counters.ElementAtOrDefault((int)type) is { IsShown: true } icon ? icon : null;

    private Vector2 PlaceOf(Type type) => CounterOf(type)?.Position ?? UsualPlaces[(int)type];
}
