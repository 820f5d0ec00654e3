/*
 * Keeps a running count that hits raise and a negative amount lowers, and drives its own label and
 * visibility from it. Every change goes through AddCombo, resets included.
 */
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>Counts hits in a row, and pops with each. It hides itself at 0.</summary>
public sealed class AutoCombo : SceneObject
{
    private const int MaxShown = 99;

    private readonly Text number;

    public AutoCombo()
    {
        Active = false;
        Rotation = 5;
        this.Holding(
            Headline("", 104).Tinted(Tone.Sun.Light).AlignRight().At(-90, 0).As(out number),
            Headline(Loc("Round_Combo"), 76).Tinted(Tone.Berry.Light).AlignLeft().Sized(330, 100).At(95, -6));
    }

    public int m_nNum_Combo { get; private set; }

    public void AddCombo(int nCombo = 1)
    {
        // Never falls below 0: a count of 5 with -8 added gives 0, which hides it.
        m_nNum_Combo = Math.Max(0, m_nNum_Combo + nCombo);
        // Only the label stops at 99; the count goes on.
        number.Value = $"{Math.Min(m_nNum_Combo, MaxShown)}";
        Active = m_nNum_Combo > 0;
        if (Active)
            this.Punch(0.6f);
    }

    public void Reset() => AddCombo(-m_nNum_Combo);
}
