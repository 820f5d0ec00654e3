namespace EightSeats.Engine;

/// <summary>
/// Finds pictures by name: a file's path without ".svg", then perhaps poses and a tone, as in "toad/toad#hit+crown@berry".
/// An element with a "data-pose" list is drawn only in those poses ("default" when none is named). The tone is the
/// palette's gradient that stands in for "url(#tone)", "tone-light", "tone-dark" and "tone-lip".
/// </summary>
public sealed class PictureLibrary(string folder, DebugLog log) : IDisposable
{
    /// <summary>Before an emoji, names that emoji as a picture.</summary>
    public const string EmojiPrefix = "emoji:";

    private const string DefaultPose = "default";
    private const string DefaultTone = "sun";

    private readonly Dictionary<string, Picture?> pictures = [];
    private readonly Dictionary<string, SvgSource?> sources = [];
    private readonly Palette palette = new(Path.Combine(folder, "palette.svg"));

    /// <summary>The picture of that name. A missing one is logged as an error, once, and gives null.</summary>
    public Picture? Get(string name)
    {
        if (pictures.TryGetValue(name, out var picture))
            return picture;
        picture = name.StartsWith(EmojiPrefix, StringComparison.Ordinal) ? new EmojiPicture(name[EmojiPrefix.Length..]) : Open(name);
        if (picture == null)
            log.Error($"There is no picture named \"{name}\".");
        else
            picture.Name = name;
        return pictures[name] = picture;
    }

    /// <summary>The name of every file whose name starts so, once for each of its poses.</summary>
    public IEnumerable<string> List(string prefix) =>
        from file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let name = Path.GetRelativePath(folder, file).Replace('\\', '/')[..^".svg".Length]
        where name.StartsWith(prefix, StringComparison.Ordinal) && name.Contains('/')
        from pose in Source(name)!.Poses.Prepend(DefaultPose).Distinct()
        select pose == DefaultPose ? name : $"{name}#{pose}";

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            (picture as IDisposable)?.Dispose();
    }

    private SvgPicture? Open(string name)
    {
        var (drawing, tone) = Split(name, '@', DefaultTone);
        var (file, poseList) = Split(drawing, '#', DefaultPose);
        var poses = poseList.Split('+');
        return Source(file) is { Size.X: > 0 } source
            && poses.All(pose => pose == DefaultPose || source.Poses.Contains(pose))
            && (tone == DefaultTone || palette.Gradient(tone) != null)
                ? new SvgPicture(source, poses, tone, palette)
                : null;
    }

    private SvgSource? Source(string file)
    {
        if (sources.TryGetValue(file, out var source))
            return source;
        var path = Path.Combine(folder, file + ".svg");
        return sources[file] = File.Exists(path) ? new SvgSource(File.ReadAllText(path)) : null;
    }

    private static (string Before, string After) Split(string name, char mark, string fallback) =>
        name.IndexOf(mark) is >= 0 and var at ? (name[..at], name[(at + 1)..]) : (name, fallback);
}
