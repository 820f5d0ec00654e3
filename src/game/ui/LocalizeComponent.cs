using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>Keeps its label showing the text of a key, in whichever language is chosen. A "/" breaks the line.</summary>
public sealed class LocalizeComponent(string key) : Script
{
    public string Key
    {
        get;
        set
        {
            field = value;
            if (IsAlive)
                InitializeComponent();
        }
    } = key;

    public static string BreakLines(string text)
    {
        var lines = text.Split('/').Select((line, index) => index > 0 && line == " " ? "" : line);
        return string.Join('\n', lines) + (text.EndsWith('/') ? "\n" : "");
    }

    public void InitializeComponent() => ((Text)Object).Value = BreakLines(LocalizeManager.GetString(Key));

    protected override void Awake()
    {
        LocalizeManager.Refreshed += InitializeComponent;
        InitializeComponent();
    }

    protected override void OnDestroy() => LocalizeManager.Refreshed -= InitializeComponent;
}
