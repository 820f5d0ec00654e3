using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>
/// Gives labels that stand side by side, such as the titles of a grid's tiles, one size: the largest at which every one of
/// them fits its box. Each would otherwise shrink by itself, and one long word would set its tile apart from the rest.
/// </summary>
public sealed class SharedFontSize(IReadOnlyList<Text> labels) : Script
{
    private float[] asked = [];
    private string[] fittedTo = [];

    protected override void Awake() =>
        (asked, fittedTo) = ([.. labels.Select(label => label.FontSize)], new string[labels.Count]);

    protected override void Start() => Fit();

    // A label says something new when the language changes.
    protected override void LateUpdate()
    {
        for (var i = 0; i < labels.Count; i++)
        {
            if (!ReferenceEquals(labels[i].Value, fittedTo[i]))
            {
                Fit();
                return;
            }
        }
    }

    private void Fit()
    {
        var shared = float.MaxValue;
        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].FontSize = asked[i];
            shared = Math.Min(shared, labels[i].ShownFontSize);
            fittedTo[i] = labels[i].Value;
        }

        for (var i = 0; i < labels.Count; i++)
            labels[i].FontSize = Math.Min(asked[i], shared);
    }
}
