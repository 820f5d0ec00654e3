using System.Globalization;

namespace EightSeats.Harness;

/// <summary>A machine that only takes note of what it is asked.</summary>
public sealed class PhonePlatform(string dataFolder, string language, TimeProvider calendar) : IPlatform
{
    public string DataFolder => dataFolder;
    public string SystemLanguage => language;
    public TimeProvider Calendar => calendar;

    /// <summary>Fixed, so that amounts read the same under any culture of the machine that runs the tests.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
    public string Clipboard { get; set; } = "";
    public bool KeepAwake { get; set; }
    public List<string> OpenedUrls { get; } = [];
    public bool HasQuit { get; private set; }

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    public void Quit() => HasQuit = true;
}
