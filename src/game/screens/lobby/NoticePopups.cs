using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The posters that the server announces for a period. They lie in a pile, the first one on top.</summary>
internal sealed class NoticePopups : Script
{
    private const int MaxWindows = 4;
    private const float Width = 900;
    private const float Height = 1060;

    private readonly Image[] pictures = new Image[MaxWindows];
    private readonly SceneObject[] windows = new SceneObject[MaxWindows];

    public SceneObject Build() => Group(Enumerable.Range(0, MaxWindows).Reverse().Select(Window)).With(this);

    /// <summary>Waits for the account, and then fetches its posters one after the other.</summary>
    public void CheckMyInfoData() => After(Wait.Until(() => GameManager.MY_INFO_DONE), () => CheckPopUp(0));

    /// <summary>The digit that ends a picture's name is the number of its window, from 1.</summary>
    public void OnNewSprite(Picture picture)
    {
        var index = picture.Name is [.., var digit] ? digit - '1' : -1;
        if (index is < 0 or >= MaxWindows)
        {
            Log.Debug($"The lobby has no window for the picture \"{picture.Name}\".");
            return;
        }

        pictures[index].Picture = picture;
        windows[index].Show();
    }

    private SceneObject Window(int index) =>
        Cover(Panel(Width, Height,
                Sprite().Sized(800, 960).At(0, 8).As(out pictures[index]),
                CloseButton(Width, Height).OnClick(() => SetLobbyPopup(index))).RisesIn())
            .Named($"Notice{index + 1}").Hidden().As(out windows[index]);

    // The first window that is not on show, or that cannot be had, ends the chain.
    private void CheckPopUp(int index)
    {
        if (index >= MaxWindows || GameManager.myInfo?.Popup?.ElementAtOrDefault(index) is not { } window
            || !window.IsOpenAt(GameManager.LocalNow))
        {
            return;
        }

        Page.Dated(App, "noti.php").Work("popup_date").With("idx", window.Idx).Language().Send(this, reply =>
        {
            if (!reply.IsSuccess)
                return;
            App.Get<PictureCache>().LoadJPGImage(reply.Text("imageUrl"), index + 1);
            CheckPopUp(index + 1);
        });
    }

    private void SetLobbyPopup(int index)
    {
        windows[index].Hide();
        App.Find<ITopBar>()?.SetmTextWndMsgTop();
    }
}
