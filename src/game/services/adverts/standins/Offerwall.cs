using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>Stands in for the offerwall's own screen, with our games in the place of offers.</summary>
public sealed class Offerwall : Overlay
{
    public const string CloseButtonName = "Button_CloseOfferwall";

    private const float Width = 980;
    private const float Height = 1380;

    internal void Open(string publisher, string account)
    {
        Log.Debug($"Offerwall of {publisher} opened for {account}");
        Present(Popup(Loc("Offerwall_Title"), Width, Height,
            Icon("gift", 150).At(-350, 500).Swaying(),
            Label(Loc("Offerwall_Intro"), 42).Sized(660, 170).At(90, 500),
            Cells(1, 0, 280, HouseAdvert.All.Select(advert => advert.Strip(880, 256))).At(0, -30),
            PushButton(Loc("Common_Close"), Tone.Grape).Named(CloseButtonName).At(0, -560).OnClick(Close),
            CloseButton(Width, Height).OnClick(Close)));
    }

    protected override void OnEscape() => Close();

    // On a phone the wall sends the game to the background, and the screens that open it wait for the return.
    // Both notices come at the close, so the game runs on behind the wall and no long absence is counted.
    private void Close()
    {
        Dismiss();
        App.SetPaused(true);
        App.SetPaused(false);
    }
}
