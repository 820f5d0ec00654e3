/*
 * Lists the week's top clubs through RankingScreen and lets the player open either a listed club's
 * profile or the own club's. Start asks for the list, and a rename asks for it again. ReadOwn
 * prepares the own club's side as the list is read: it fills My_profile and ownClubExp, or marks
 * the club as missing, and OnButtonMyProfile relies on that result.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The clubs that have scored most this week. The own club can be renamed here.</summary>
public sealed class Special_Club : RankingScreen
{
    private const int ShownNameLength = 8;

    private readonly ClubRename rename = new();
    private ClubProfile profile = null!;
    private ClubProfile My_profile = null!;
    private long ownClubExp;

    /// <summary>Once a list has come without the own club, it counts as missing for the rest of the visit.</summary>
    private bool isOwnClubMissing;

    protected override string SceneName => nameof(Special_Rank);

    protected override string? RewardNotice => GameManager.CLAN_REWARD_CHECK == "on" ? "클랜랭킹 보상은 준비중입니다." : null;

    protected override SceneObject Build() =>
        Layout(Tone.Sky,
            Banner(Loc("Ranking_ClubTitle"), Tone.Sun, 690, 112).At(0, HeadingY),
            new ClubProfile(Loc("Ranking_Club")).As(out profile),
            new ClubProfile(Loc("Ranking_MyClub"), rename.Layout(820)).As(out My_profile));

    protected override void Start()
    {
        base.Start();
        rename.Renamed += Call_Rankweek;
        Call_Rankweek();
    }

    protected override RankEntry ReadRow(Fields row, string points) =>
        new(row, RankEntry.Shorten(row.Text("clubname"), ShownNameLength, ShownNameLength), points);

    protected override string? ReadOwn(Fields myrank)
    {
        // A record lacking any of these, or with points that are not a number, counts as no club
        // at all.
        if (!myrank.Has("rank") || !myrank.Has("clubname") || !myrank.TryLong("point", out _))
        {
            isOwnClubMissing = true;
            return null;
        }

        ownClubExp = myrank.Long("club_exp");
        My_profile.Introduce(myrank, myrank.Text("clubname"));
        // The last argument is 7 here against 8 for the rows in ReadRow.
        return RankEntry.Shorten(myrank.Text("clubname"), ShownNameLength, ShownNameLength - 1);
    }

    protected override void Close_Popup()
    {
        HideNoDataPopup();
        TransScene(BackScene);
    }

    protected override void OnButtonMyProfile()
    {
        if (isOwnClubMissing)
        {
            ToastManager.Localize("Clan_noclan");
            return;
        }

        // Opens at once with what is already known; the account is filled in when the reply comes.
        My_profile.Open(GameManager.USER_AVATAR_IDX, GameManager.USER_LEVEL, GameManager.CLUB_LEVEL, ownClubExp);
        API_Profile(GameManager.USER_ID, FixedToasts.Network, account =>
        {
            // The player may have closed the profile before the reply, and opening it then would
            // bring it back.
            if (My_profile.IsOpen)
                My_profile.Open(account);
        });
    }

    protected override void profileText(RankEntry entry) =>
        API_Profile(entry.Id, FixedToasts.Network, account =>
        {
            profile.Introduce(entry.Record, entry.Name);
            profile.Open(account);
        });

    private void Call_Rankweek() => Call_Rank(Ranking.Clubs);
}
