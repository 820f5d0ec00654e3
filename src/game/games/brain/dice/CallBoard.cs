/*
 * Shows either a line of words or the verdict on one card, since Call and Announce both end in
 * Turn, which hides one and shows the other.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Brain;

/// <summary>The plate under the cups: what the croupier calls, and in the end the sum between the two options that won.</summary>
internal sealed class CallBoard : SceneObject
{
    private readonly Text call = Label(Loc("GameTitle_Dicetable"), 52).Sized(700, 84);
    private readonly Text mText_Info_Result = Headline("", 88).Sized(150, 110);
    private readonly Text parity = Label("", 54).Sized(260, 84).At(-235, 0);
    private readonly Text range = Label("", 54).Sized(260, 84).At(235, 0);
    private readonly SceneObject verdict;

    public CallBoard()
    {
        verdict = Group(parity, range, Slab(Tone.Sun, 190, 136, mText_Info_Result)).Hidden();
        Add(Card(780, 100, call, verdict));
    }

    public void Call(Caption words)
    {
        call.Say(words);
        Turn(toVerdict: false);
    }

    /// <summary>
    /// Prints sum and result as given, without checking one against the other, so both must come
    /// from the same throw. A sum of 11 goes with Odd on the left and High on the right.
    /// </summary>
    public void Announce(int sum, DiceResult result)
    {
        mText_Info_Result.Value = $"{sum}";
        parity.Tinted(result.Parity.Tone.Lip).Say(result.Parity.Title);
        range.Tinted(result.Range.Tone.Lip).Say(result.Range.Title);
        Turn(toVerdict: true);
    }

    private void Turn(bool toVerdict)
    {
        (verdict.Active, call.Active) = (toVerdict, !toVerdict);
        this.Punch(1.15f);
    }
}
