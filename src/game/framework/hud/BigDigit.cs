using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The digits of a countdown.</summary>
public static class BigDigit
{
    /// <summary>The 3, 2, 1 in the middle of the screen. It starts hidden.</summary>
    public static Text Make() => Headline("", 420).Tinted(Tone.Sun.Light).Set(it => it.Outline = 0.045f).Hidden();

    /// <summary>Each new digit pops; 0 or less hides the holder.</summary>
    public static void Show(SceneObject holder, Text label, int digit)
    {
        holder.Active = digit > 0;
        if (digit <= 0 || label.Value == digit.ToString())
            return;
        label.Value = digit.ToString();
        label.Punch(1.28f);
    }
}
