using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>Flies a gain from the middle of the screen to its counter, and a stake the other way.</summary>
public sealed class RewardEffector : UiScript, IBalanceFeedback
{
    /// <summary>Where the counters of coins, diamonds and keys would be, in world units, for a scene without a top bar.</summary>
    private static readonly Vector2[] UsualPlaces = [new(-6.4f, 17.6f), new(1.3f, 17.6f), new(6.8f, 17.6f)];

    // Places, emitters and counters are all in the order of BalanceEffect.
    private readonly EmitAnimator[] emitters = [new("coin", 16), new("diamond", 9), new("key", 5), new("coin", 10)];
    private readonly Flourish flourish = new();
    private SceneObject[] counters = [];

    /// <summary>Names the icons of this scene's balance counters. They are aimed at for as long as they are shown.</summary>
    public void SetCounters(SceneObject coins, SceneObject diamonds, SceneObject keys) =>
        counters = [coins, diamonds, keys];

    public void Play(BalanceEffect effect)
    {
        var emitter = emitters[(int)effect];
        var (from, to) = effect == BalanceEffect.DOWN
            ? (PlaceOf(BalanceEffect.COIN), Vector2.Zero)
            : (Vector2.Zero, PlaceOf(effect));
        emitter.Play(from, to, arrived: () =>
        {
            flourish.Sparks(to, count: 2);
            CounterOf(effect)?.Punch();
        });
        Sounds.Play("gold_fly");
    }

    protected override void Awake() => App.Scenes.Keep(Group([.. emitters, flourish]), Layers.RewardEffects);

    private SceneObject? CounterOf(BalanceEffect effect) =>
        counters.ElementAtOrDefault((int)effect) is { IsShown: true } icon ? icon : null;

    private Vector2 PlaceOf(BalanceEffect effect) => CounterOf(effect)?.Position ?? UsualPlaces[(int)effect];
}
