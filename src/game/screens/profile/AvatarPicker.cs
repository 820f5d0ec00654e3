/*
 * Builds three pages of avatar cells and keeps their locks, halos and ticks in step with the
 * account. Layout has to run first, because it fills the fields that the other methods write to;
 * ShowAccount then reads the locks and the worn avatar from GameManager. A press on an open avatar
 * marks it at once and sends it to the server, and the reply either stores it or brings the stored
 * one back. Shown follows the mark, while Accepted waits for the server's consent.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The profile's three pages of avatars. A press wears an open one, or tells what opens a locked one.</summary>
internal sealed class AvatarPicker : UiScript
{
    private const int AvatarsPerPage = 8;
    /// <summary>
    /// AvatarPage picks its chunk by page number, so MAX_AVATARS has to lie between 17 and 24. With
    /// fewer the third chunk is missing and ElementAt throws; with more, the extra cells get no
    /// controls and ShowAccount meets null.
    /// </summary>
    private const int Pages = 3;
    private const int FirstRankAvatar = 16;
    private const float LockedAlpha = 0.6f;

    private readonly Cell[] cells = [.. Enumerable.Range(0, GameManager.MAX_AVATARS).Select(_ => new Cell())];
    private Grid[] pages = null!;
    private Text condition = null!;
    private int m_nAvatarIdx;

    /// <summary>Raised with the avatar to show as the player's. It runs ahead of the server, and back after a refusal.</summary>
    public event Action<int>? Shown;

    public event Action? Accepted;

    public SceneObject Layout() =>
        Group(
            Tabs(912, [Loc("Profile_Girls"), Loc("Profile_Men"), Loc("Profile_Champions")], ShowPage, out _).At(0, 300),
            Group(Many(Pages, AvatarPage, out pages)).At(0, 5),
            ListRow(900, 124,
                Icon("lock", 70).At(-390, 0),
                Label(Loc("Profile_LockHint"), 34).Sized(760, 110).At(45, 0).As(out condition)).At(0, -298)).With(this);

    public void ShowAccount()
    {
        foreach (var (avatar, cell) in cells.Index())
        {
            cell.Lock.Active = IsLocked(avatar);
            cell.Face.Alpha = IsLocked(avatar) ? LockedAlpha : 1;
        }

        Choose(GameManager.USER_AVATAR_IDX);
    }

    private Grid AvatarPage(int page) =>
        Cells(4, 226, 222, Enumerable.Range(0, cells.Length).Chunk(AvatarsPerPage).ElementAt(page).Select(AvatarButton))
            .Hidden(page > 0);

    private Button AvatarButton(int avatar) =>
        Hotspot(210, 210,
                new Box(CardStyle(Tone.Sun.Light, 108)).Sized(216).As(out cells[avatar].Halo),
                new Portrait(186) { Avatar = avatar }.As(out cells[avatar].Face),
                Icon("lock", 78).At(66, -62).As(out cells[avatar].Lock),
                Slab(Tone.Mint, 72, 72, Icon("check", 44)).At(70, -68).As(out cells[avatar].Tick))
            .Named($"Avatar{avatar}").OnClick(() => OnPress(avatar));

    /// <summary>
    /// An index past the end of the lock text yields the default character, which is not 'X', so
    /// that avatar counts as open.
    /// </summary>
    private bool IsLocked(int avatar) => GameManager.MY_AVATA_LOCK.ElementAtOrDefault(avatar) == 'X';

    private void ShowPage(int chosen)
    {
        foreach (var (index, page) in pages.Index())
            page.Active = index == chosen;
        // The text may still tell the condition of an avatar on the page just left, so it goes
        // back to the general hint.
        condition.Say(Loc("Profile_LockHint"));
    }

    private void OnPress(int avatar)
    {
        if (IsLocked(avatar))
            OnButton_ShowAvatarCondition(avatar);
        else
            OnButton_ChangeAvatar(avatar);
    }

    private void OnButton_ShowAvatarCondition(int avatar)
    {
        condition.Say($"Total Game Point\n{(avatar < FirstRankAvatar ? " " : "")}{GameManager.strAvatarCondition[avatar]}");
        condition.Punch(1.15f);
        cells[avatar].Lock.Shake();
    }

    private void OnButton_ChangeAvatar(int avatar)
    {
        condition.Say(Loc("Profile_LockHint"));
        // This compares with the marked avatar, not the stored one, so a second press while the
        // first request is under way sends nothing.
        if (avatar == m_nAvatarIdx)
            return;

        Choose(avatar);
        App.Scenes.Send(Messages.Loading_Start);
        Page.Keyed(App, Profile.ChangePage).Work("avata").With("val", avatar).With("dummy", 0).Send(this, reply =>
        {
            App.Scenes.Send(Messages.Loading_Stop);
            if (reply.IsSuccess)
            {
                // Stored before Accepted is raised, because the profile answers that event by
                // redrawing from GameManager.
                GameManager.USER_AVATAR_IDX = avatar;
                Accepted?.Invoke();
            }

            // After a refusal this moves the mark back to the last accepted avatar; after a
            // success it only confirms the mark.
            Choose(GameManager.USER_AVATAR_IDX);
        });
    }

    private void Choose(int chosen)
    {
        m_nAvatarIdx = chosen;
        foreach (var (avatar, cell) in cells.Index())
            cell.Halo.Active = cell.Tick.Active = avatar == chosen;
        // Raised even when the choice is unchanged. The profile's portrait gets its avatar through
        // this event alone, so ShowAccount depends on it too.
        Shown?.Invoke(chosen);
    }

    private sealed class Cell
    {
        public Box Halo = null!;
        public Portrait Face = null!;
        public Image Lock = null!;
        public Box Tick = null!;
    }
}
