namespace EightSeats.Ui;

/// <summary>A clip and the folder it is played from. The catalogue's lines make one by naming the folder.</summary>
public sealed record FiledClip(string Folder, AudioClip Clip)
{
    internal static FiledClip Root(string name, Recipe recipe) => new("", new(name, recipe));

    internal static FiledClip Special(string name, Recipe recipe) => new(nameof(Special), new(name, recipe));

    internal static FiledClip GameAction(string name, Recipe recipe) => new(nameof(GameAction), new(name, recipe));

    internal static FiledClip GameBooze(string name, Recipe recipe) => new(nameof(GameBooze), new(name, recipe));

    internal static FiledClip GameBrain(string name, Recipe recipe) => new(nameof(GameBrain), new(name, recipe));

    internal static FiledClip NewBGM(string name, Recipe recipe) => new(nameof(NewBGM), new(name, recipe));
}
