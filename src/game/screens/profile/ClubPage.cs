/*
 * Shows the player's club in a popup filled from a fresh server reply. OnButtonClub sends the
 * request, API_CLUBNICK sorts the reply, and Show writes the values before it makes the popup
 * visible, so old figures are not seen first. Closing raises Closed, on which the profile redraws
 * itself from the shared state.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The profile's look at the player's own club, where it can be renamed too.</summary>
internal sealed class ClubPage : UiScript
{
    private const float Width = 1000;
    private const float Height = 1120;
    private const int ShownNameLength = 7;

    private Image ClanImage = null!;
    private Portrait ClanAvata = null!;
    private Text ClanLevel = null!;
    private Text Members = null!;
    private Text TotalPoint = null!;
    private Text ClanRanking = null!;
    private Text ClanOwner = null!;

    public event Action? Closed;

    /// <summary>
    /// The clamp keeps a level outside the range on an existing number: -1 gives club#0, and
    /// MAX_CLUB_LEVELS gives the last emblem.
    /// </summary>
    public static string EmblemOf(int level) => $"frames/club#{Math.Clamp(level, 0, GameManager.MAX_CLUB_LEVELS - 1)}";

    public SceneObject Layout() =>
        Popup(Loc("Profile_Club"), Width, Height,
            Figure.Stage(900, 440,
                Sprite("effects/rays").Sized(380).At(-150, 30).Faded(0.5f).Spinning(12),
                Sprite().Sized(320).At(-150, 40).Swaying(3).As(out ClanImage),
                new Portrait(190).At(200, 30).As(out ClanAvata),
                Icon("crown", 96).At(200, 152).Bobbing(5),
                Headline("", 48).Tinted(Tone.Sun.Light).Sized(800, 70).At(0, -160).As(out ClanLevel)).At(0, 240),
            new ClubRename(ShownNameLength).Layout(900).At(0, -85),
            Cells(2, 458, 140,
                Figure.Tile("crown", Loc("Profile_ClubOwner"), out ClanOwner),
                Figure.Tile("people", Loc("Profile_ClubMembers"), out Members),
                Figure.Tile("star", Loc("Profile_Points"), out TotalPoint),
                Figure.Tile("medal", Loc("Profile_Rank"), out ClanRanking)).At(0, -330),
            CloseButton(Width, Height).OnClick(Close)).With(this);

    public void OnButtonClub()
    {
        App.Scenes.Send(Messages.Loading_Start);
        Page.Keyed(App, "myclub.php").With("dummy", 0).Send(this, API_CLUBNICK);
    }

    private void API_CLUBNICK(Reply reply)
    {
        // Stopped before the result is looked at, so the loading sign goes away after a failure as
        // well.
        App.Scenes.Send(Messages.Loading_Stop);
        // The club's values travel as one text inside the reply and need a second parse. A player
        // without a club gets a toast; after other failures the popup just stays hidden.
        if (reply.IsSuccess)
            Show(Reply.Parse(reply.Text("clubrank")));
        else if (reply.Result == "FAIL EMPTY")
            ToastManager.Localize("Clan_noclan");
    }

    private void Show(Fields club)
    {
        // The present name is handed over as the fallback, so a reply without one does not wipe
        // it. The profile's club row reads the same shared value once this popup closes.
        GameManager.CLUB_NAME = club.Text("clubname", GameManager.CLUB_NAME);
        Members.Value = club.Text("member");
        TotalPoint.Value = LocalizeManager.ParsingNumber(club.Long("club_exp"));
        ClanRanking.Value = club.Text("rank");
        ClanOwner.Value = club.Text("nick");
        ClanLevel.Value = Profile.LevelText(club.Int("clublevel"), GameManager.strClubLevelName);
        ClanImage.Sprite = EmblemOf(GameManager.CLUB_LEVEL);
        (ClanAvata.Avatar, ClanAvata.Level) = (GameManager.USER_AVATAR_IDX, GameManager.USER_LEVEL);
        Object.Show();
    }

    private void Close()
    {
        Object.Hide();
        Closed?.Invoke();
    }
}
