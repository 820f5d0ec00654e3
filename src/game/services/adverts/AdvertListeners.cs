namespace EightSeats.Services;

// The wrappers look for these among the scripts of the current scene, so implementing one is all the wiring there is.

/// <summary>The match overlay: a luck game goes on through it after an interstitial.</summary>
public interface IGoAfterAdvert
{
    void OnButton_GO();
}

/// <summary>The top bar: its back action follows an interstitial that no luck game waits for.</summary>
public interface IBackAfterAdvert
{
    void OnButton_Prev();
}

/// <summary>The lobby: its loading cover goes when the video that it waited for begins.</summary>
public interface ILoadingUntilAdvert
{
    void Loading_Stop();
}
