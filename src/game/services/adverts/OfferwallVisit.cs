using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>A screen's way to the offerwall, and the notice that greets the player who comes back from it.</summary>
public sealed class OfferwallVisit : UiScript
{
    private SceneObject notice = null!;
    private Button door = null!;
    private bool bAdShowed;

    /// <summary>The notice, hidden. Lay it over the rest of the screen.</summary>
    /// <param name="button">The screen's button that is to open the offerwall.</param>
    public SceneObject Build(Button button)
    {
        door = button.OnClick(OnClickVavizaEvent);
        return Group(
            Notice.Sheet(Loc("Lobby_Offers"), "mail", Loc("Lobby_Offers_Notice"),
                Notice.Dismiss(Loc("Common_OK"), Tone.Mint).OnClick(() => notice.Hide())).As(out notice)).With(this);
    }

    // The wall belongs to an account on the server.
    protected override void OnEnable() => door.Interactable = GameManager.IS_NETWORK;

    protected override void OnPause(bool paused)
    {
        if (paused || !bAdShowed)
            return;
        bAdShowed = false;
        notice.Show();
    }

    private void OnClickVavizaEvent()
    {
        App.Get<PincruxAdManager>().OnClickOfferwallStart();
        bAdShowed = true;
    }
}
