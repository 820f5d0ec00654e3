using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>Shows a number in its label, grouped in the player's culture, after a text such as a sign.</summary>
public sealed class GroupedNumber(string prefix, long number) : Script
{
    protected override void Awake() => ((Text)Object).Value = prefix + LocalizeManager.ParsingNumber(number);
}
