namespace EightSeats.Core;

/// <summary>
/// Every text in every locale. A row is two cells of notes, the key, and the texts in the order of
/// <see cref="LocalizeManager.Locale"/>. The table is kept as one file for each area of the game.
/// </summary>
public static class TextTable
{
    private const int KeyCell = 2;
    private const string LineEnd = "\r\n";

    /// <summary>The files joined into one table, whatever line ends an editor gave them.</summary>
    public static string ReadFiles() => string.Concat(
        from file in Directory.GetFiles(Path.Combine(App.AssetFolder, "text"), "*.csv").Order(StringComparer.Ordinal)
        select File.ReadAllText(file).ReplaceLineEndings(LineEnd).TrimEnd('\r', '\n') + LineEnd);

    /// <summary>Reads up to the first line that is empty or starts with a comma. A repeated key ends it with an error.</summary>
    public static Dictionary<string, string[]> Parse(string table, Action<string> error)
    {
        var texts = new Dictionary<string, string[]>();
        foreach (var line in table.Split('\n').TakeWhile(line => line.Length > 0 && line[0] != ','))
        {
            var cells = Cells(line);
            if (cells.Count <= KeyCell)
                continue;
            if (texts.TryAdd(cells[KeyCell], [.. cells.Skip(KeyCell + 1).TakeWhile(cell => cell.Length > 0)]))
                continue;
            error($"The text table holds the key \"{cells[KeyCell]}\" twice.");
            break;
        }

        return texts;
    }

    private static List<string> Cells(string line)
    {
        var cells = new List<string>();
        var start = 0;
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            quoted ^= line[i] == '"';
            if (quoted || line[i] != ',')
                continue;
            var cell = line[start..i];
            cells.Add(cell is [_, .., '"'] ? cell[1..^1] : cell);
            start = i + 1;
        }

        // The last cell carries the line's carriage return.
        if (start < line.Length)
        {
            var cell = line[start..^1];
            cells.Add(cell is ['"', .., _] ? cell[1..^1] : cell);
        }

        return cells.ConvertAll(cell => cell.Replace("\\n", "\n"));
    }
}
