using System.Text.Json;

namespace EightSeats.Engine;

/// <summary>Small settings that survive a restart. Every change is written out at once, off the main loop.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "settings.json";

    private readonly Lock valuesGate = new();
    private readonly Lock fileGate = new();
    private readonly Dictionary<string, string> values = [];
    private readonly string path;
    private readonly DebugLog log;
    private bool changed;

    public KeyValueStore(string path, DebugLog log)
    {
        this.path = path;
        this.log = log;
        Read();
    }

    /// <summary>The file could not be read, so the store started empty and the file was kept beside it.</summary>
    public bool WasSetAside { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public void SetString(string key, string value) => Change(key, value);

    public void SetInt(string key, int value) => Change(key, value.ToString());

    public void DeleteKey(string key) => Change(key, null);

    /// <summary>Returns once every change so far is on the disk. Only what must not be lost needs to wait for that.</summary>
    public void Save()
    {
        lock (fileGate)
        {
            try
            {
                if (TakeChanges() is { } contents)
                    PrivateFile.Replace(path, contents);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The next save, at the latest the one on closing, tries again.
                lock (valuesGate)
                    changed = true;
                log.Warning($"The settings could not be saved: {error.Message}");
            }
        }
    }

    private void Change(string key, string? value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;
        lock (valuesGate)
        {
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
            changed = true;
        }

        Task.Run(Save);
    }

    private byte[]? TakeChanges()
    {
        using var contents = new MemoryStream();
        lock (valuesGate)
        {
            if (!changed)
                return null;
            changed = false;
            using var json = new Utf8JsonWriter(contents, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        return contents.ToArray();
    }

    private void Read()
    {
        try
        {
            if (!File.Exists(path))
                return;
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            values.Clear();
            File.Move(path, path + ".damaged", overwrite: true);
            WasSetAside = true;
            log.Warning($"{path} was damaged and has been set aside.");
        }
    }
}
