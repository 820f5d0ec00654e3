namespace EightSeats.Engine;

public sealed class RandomSource(int? seed)
{
    private readonly Random random = seed is { } value ? new Random(value) : new Random();

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + Value * (max - min);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = random.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 InsideUnitCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
