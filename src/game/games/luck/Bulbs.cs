namespace EightSeats.Games.Luck;

/// <summary>A string of fairground bulbs, with the light running along it.</summary>
internal sealed class Bulbs : SceneObject
{
    private const int FramesPerStep = 12;
    private const int LitEvery = 3;

    private readonly Image[] bulbs;

    public Bulbs(int count, Func<int, Vector2> place) => this.Holding(Many(count, index => Sprite().At(place(index)), out bulbs));

    /// <summary>The two columns at the sides of a booth.</summary>
    public static SceneObject OnPosts() =>
        Group(((int[])[-498, 498]).Select(x => new Bulbs(9, index => new Vector2(x, 560 - 84 * index))));

    protected override void Animate()
    {
        var step = App.Time.Frame / FramesPerStep;
        for (var i = 0; i < bulbs.Length; i++)
            bulbs[i].Sprite = (i + step) % LitEvery == 0 ? "luck/bulb#lit" : "luck/bulb";
    }
}
