namespace EightSeats.Engine;

/// <summary>A named recipe. It holds no samples, so it is cheap to make and can be shared between apps.</summary>
public sealed class AudioClip(string name, Recipe recipe)
{
    public string Name { get; } = name;

    public Recipe Recipe { get; } = recipe;

    /// <summary>In seconds.</summary>
    public float Length { get; } = recipe.Length;

    public override string ToString() => Name;
}
