using EightSeats.Services;

namespace EightSeats.Tests.Desktop;

/// <summary>
/// Leads a real window by the names of its buttons. A phone without a window walks the same road one step ahead and shows
/// where each button is, so a test holds no coordinates.
/// </summary>
public sealed class Guide(Phone phone, RealWindow window)
{
    private const int MostObstacles = 8;
    private const float SettlingSeconds = 4;

    private static readonly string[] WaysPast =
        [AdvertOverlay.CloseButtonName, WebViewPanel.CloseButtonName, "Button_ClosePopup", "Button_Close", "Button_Prev"];

    /// <param name="name">Lower-case letters, which are their own key names.</param>
    public void SignIn(string name)
    {
        Follow(SignInSheet.NameField);
        phone.Type(name);
        window.Press([.. name.Select(letter => $"{letter}")]);
        Follow(SignInSheet.AcceptButton);
    }

    public void Follow(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Reach(button);
            Tap(button);
        }
    }

    /// <summary>Goes as far as the button, and leaves the mouse over it.</summary>
    public void PointAt(string button)
    {
        Reach(button);
        window.WaitUntilOver(button, PlaceOf(button));
    }

    // Gets past the day's gift, adverts and whatever else comes up on the way.
    private void Reach(string button)
    {
        for (var obstacles = 0; obstacles < MostObstacles; obstacles++)
        {
            phone.Wait(SettlingSeconds);
            if (phone.Reachable(button) != null)
                return;
            Tap(WaysPast.First(way => phone.Reachable(way) != null));
        }
    }

    private void Tap(string button)
    {
        window.WaitUntilShowing(phone.Scene);
        window.Tap(button, PlaceOf(button));
        phone.Tap(button);
    }

    private Vector2 PlaceOf(string button) => Hand.PointOf(phone.Reachable(button)!) - Design.Size / 2;
}
