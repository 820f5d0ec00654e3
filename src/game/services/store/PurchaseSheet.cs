/*
 * Puts one purchase to the player as a yes or no question, with the real price crossed out beside
 * a price of zero. Ask keeps the callback and presents the popup; both buttons and the escape key
 * lead to Answer. AppStore issues a receipt on true and reports a cancelled purchase on false.
 */
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>The app store's question before a purchase. It says that no money is charged.</summary>
public sealed class PurchaseSheet : Overlay
{
    public const string ConfirmButton = "Button_StoreBuy";

    private Action<bool>? answered;

    internal void Ask(Caption name, SceneObject preview, string price, Action<bool> answer)
    {
        answered = answer;
        Present(Build(name, preview, price));
    }

    protected override void OnEscape() => Answer(false);

    private SceneObject Build(Caption name, SceneObject preview, string price) =>
        Popup(Loc("Store_Title"), 940, 1120,
            Sprite("effects/rays").Sized(460).Tinted(Tone.Sun.Dark).At(0, 260).Spinning(20),
            preview.At(0, 280).Bobbing(),
            Label(name, 60).Sized(800, 90).At(0, 50),
            Label(price, 50).Tinted(Paints.SoftInk).At(-130, -50),
            new Box(new BoxStyle(Tone.Berry.Dark) { Radius = 4 }).Sized(200, 7).At(-130, -50).Turned(8),
            Headline(AppStore.PriceTag(0), 72).Tinted(Tone.Mint.Light).At(120, -50),
            ListRow(820, 170,
                Icon("info", 96).At(-330, 0),
                Label(Loc("Store_NoMoney"), 40).Sized(640, 146).At(62, 0)).At(0, -210),
            Notice.Answer(Loc("Common_Cancel"), Tone.Grape).At(-215, -420).OnClick(OnEscape),
            Notice.Answer(Loc("Shop_Buy"), Tone.Mint).Named(ConfirmButton).At(215, -420).OnClick(() => Answer(true)));

    private void Answer(bool confirmed)
    {
        // The callback is taken out and cleared before anything else runs, so a second click or
        // escape finds null and can't answer twice. It is called only after Dismiss, so whatever
        // it presents isn't closed by this answer.
        var answer = answered;
        answered = null;
        Dismiss();
        answer?.Invoke(confirmed);
    }
}
