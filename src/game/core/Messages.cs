namespace EightSeats.Core;

/// <summary>What any part of the app may tell the current scene's controller, through <c>App.Scenes.Send</c>.</summary>
public static class Messages
{
    /// <summary>Go to the named scene. A controller may refuse.</summary>
    public static readonly Message<string> TransScene = new(nameof(TransScene));

    public static readonly Message<string> OnToast = new(nameof(OnToast));

    /// <summary>A picture from the web is ready.</summary>
    public static readonly Message<Picture> OnNewSprite = new(nameof(OnNewSprite));

    public static readonly Message<bool> PopupLossRewardAd = new(nameof(PopupLossRewardAd));

    /// <summary>The outcome of a luck game as a decimal number; "-1" when the server gave none.</summary>
    public static readonly Message<string> OnMiniGame = new(nameof(OnMiniGame));

    public static readonly Message Loading_Start = new(nameof(Loading_Start));
    public static readonly Message Loading_Stop = new(nameof(Loading_Stop));
}
