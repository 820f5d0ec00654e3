/*
 * Stages the parts of a box's opening that move the prize card and the key, while the chest
 * animates itself. An opening runs SinkPrize, then Unlock, then Flash, with RaisePrize only for a
 * win, and ends with Reset. The card and the key lie beside the chest in this object's space, so
 * points on the chest go through PlaceOf before either can aim at them.
 */
using EightSeats.Ui;
using static EightSeats.Meta.BoxTuning;

namespace EightSeats.Meta;

/// <summary>One treasure box with its prize floating over it, and the key that opens it.</summary>
internal sealed class BoxStand : SceneObject
{
    private static readonly Vector2 CardHome = new(0, 500);
    private static readonly Vector2 KeyStart = new(-320, -885);
    private static readonly Vector2 KeyReady = new(-320, -200);

    private readonly Image key;
    private readonly Flourish flourish;

    public BoxStand(ChestKind kind, Caption name, PrizeCard card)
    {
        Card = card;
        this.Holding(
            Sprite($"events/plinth@{kind.Tone}").At(0, -425),
            Chest = new Chest(kind).Scaled(1.1f).At(0, -36),
            Headline(name, 50).Sized(460, 70).At(0, -486),
            card.At(CardHome),
            Icon("key", 280).Named("Image_Key").Hidden().As(out key),
            new Flourish().As(out flourish));
    }

    public Chest Chest { get; }
    public PrizeCard Card { get; }

    /// <summary>The prize shrinks into the box.</summary>
    public IEnumerable<Wait> SinkPrize()
    {
        var mouth = PlaceOf(Chest.Mouth);
        yield return Wait.For(Ticks.Over(SinkTicks, t =>
        {
            // The weight stays below 0 until t = 1/3, about -0.008 at t = 2/9, then climbs to 1,
            // so the card backs off a little before it dives.
            Card.LocalPosition = Vector2.Lerp(CardHome, mouth, t * t * (3 * t - 1) / 2);
            Card.Scale = new Vector2(float.Lerp(1, 0.25f, t));
            // Three swings that widen towards 8 degrees and end at 0, because the sine is 0 again
            // at t = 1.
            Card.Rotation = 8 * t * MathF.Sin(t * 6 * MathF.PI);
        }));
        Card.Hide();
        Chest.Punch(1.12f);
        flourish.Sparks(Card.Position, 16);
    }

    /// <summary>The key rises beside the box, twirls, and goes into the lock.</summary>
    public IEnumerable<Wait> Unlock()
    {
        var keyhole = PlaceOf(Chest.Keyhole);
        // The last opening left the key small, turned and at the lock, so its whole pose is set
        // again before it shows.
        key.At(KeyStart).Scaled(1).Turned(0).Show();
        yield return Wait.For(Ticks.Over(KeyRiseTicks, t => key.At(Vector2.Lerp(KeyStart, KeyReady, Ticks.EaseOut(t)))));
        flourish.Sparks(key.Position, 12);
        yield return Wait.For(Ticks.Over(KeyTurnTicks, t => key.Rotation = 490 * Ticks.EaseOut(t)));
        yield return Wait.For(Ticks.Over(KeyInsertTicks, t =>
        {
            key.LocalPosition = Vector2.Lerp(KeyReady, keyhole, Ticks.EaseOut(t));
            key.Scale = new Vector2(float.Lerp(1, 0.4f, t * t));
        }));
        key.Hide();
        Flash();
    }

    public void Flash() => flourish.Hit(Chest.LocalToWorld(Chest.Keyhole), side: 420);

    public IEnumerable<Wait> RaisePrize() => Chest.Deal(Card, CardHome, PrizeFlightTicks);

    public void Reset()
    {
        Chest.Close();
        // After an empty box the card is still hidden and at a quarter of its size, so all that
        // SinkPrize changed is put back.
        Card.At(CardHome).Scaled(1).Turned(0).Show();
    }

    private Vector2 PlaceOf(Vector2 onChest) => WorldToLocal(Chest.LocalToWorld(onChest));
}
