namespace EightSeats.Ui;

/// <summary>Every clip of the game. A new one is a line in the file of its area.</summary>
public static class ClipCatalogue
{
    public static IReadOnlyList<FiledClip> All { get; } =
    [
        .. CommonClips.Make(),
        .. RoundClips.Make(),
        .. MetaClips.Make(),
        .. ActionClips.Make(),
        .. WhackAMoleClips.Make(),
        .. SportsClips.Make(),
        .. BrainClips.Make(),
        .. DrinkingClips.Make(),
        .. LuckClips.Make(),
        .. MenuMusic.Make(),
        .. ActionMusic.Make(),
        .. SportsMusic.Make(),
        .. TableMusic.Make(),
    ];

    private static readonly ILookup<string, FiledClip> ByName = All.ToLookup(filed => filed.Clip.Name);

    /// <summary>The clip of that name, or null. The folder only matters where two clips share a name.</summary>
    public static AudioClip? Find(string name, string folder = "")
    {
        AudioClip? elsewhere = null;
        foreach (var filed in ByName[name])
        {
            if (filed.Folder == folder)
                return filed.Clip;
            elsewhere ??= filed.Clip;
        }

        return elsewhere;
    }
}
