/*
 * Ranks players by week or month on top of RankingScreen, with a button that leads to the club
 * ranking. Start and the tabs both end in Choose, which clears the notice of an empty list and
 * asks for the chosen period. Profiles of real players come from the server through LookUp, while
 * a bot's is made from its own row after a short wait.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The players who have scored most this week, or this month.</summary>
public sealed class Special_Rank : RankingScreen
{
    private const int ShownNickLength = 6;
    private const float RefreshHeldBackSeconds = 10;
    private const float BotProfileSeconds = 2;
    private const int BotClubLevel = 1;

    private readonly PlayerProfile profile = new();
    private bool hasOwnRank;

    protected override string? RewardNotice => GameManager.Reward_Check == "on" ? "랭킹보상은 준비중입니다." : null;

    protected override SceneObject Build() =>
        Layout(Tone.Berry,
            Group(
                Tabs(690, [Loc("Ranking_Week"), Loc("Ranking_Month")], OnTab, out _).At(-171, 0),
                PushButton("shield", Loc("Ranking_Clubs"), Tone.Sky, 320, 112).Named("Button_Club").At(350, 0)
                    .OnClick(() => TransScene(nameof(Special_Club)))).At(0, HeadingY),
            profile);

    protected override void Start()
    {
        base.Start();
        Call_Rankweek();
        // The button is held back for ten seconds after the screen opens; a change of tab does not
        // start the wait again.
        RankButton.Interactable = false;
        After(RefreshHeldBackSeconds, () => RankButton.Interactable = true);
    }

    /// <summary>
    /// The dot that marks a bot is added after shortening, so the limit of six never cuts it off.
    /// </summary>
    protected override RankEntry ReadRow(Fields row, string points) =>
        new(row, Shorten(row.Text("nick")) + (IsBot(row) ? "." : ""), points)
        {
            Flag = row.Int("flag", FlagSprite.None),
            Nickboard = row.Int("nickboard_item"),
        };

    protected override string? ReadOwn(Fields myrank)
    {
        // Set anew with each own record, so a player ranked this month but not this week gets the
        // right answer after a change of tab.
        hasOwnRank = myrank.Has("rank") && myrank.Has("nick") && myrank.TryLong("point", out _);
        return hasOwnRank ? Shorten(myrank.Text("nick")) : null;
    }

    protected override void Close_Popup() => HideNoDataPopup();

    protected override void OnButtonMyProfile()
    {
        if (!hasOwnRank)
        {
            ToastManager.Localize("Ranking_Noinfo");
            return;
        }

        profile.Introduce(OwnName, OwnPoints);
        profile.Open(GameManager);
        LookUp(GameManager.USER_ID);
    }

    protected override void profileText(RankEntry entry)
    {
        profile.Introduce(entry.Name);
        // A bot is not looked up: the loading sign stands for two seconds, then the profile opens
        // from the row, with the full nickname and club level 1.
        if (!IsBot(entry.Record))
        {
            LookUp(entry.Id);
            return;
        }

        Loading.Show();
        After(BotProfileSeconds, () =>
        {
            Loading.Hide();
            profile.Open(entry.Record, entry.Record.Text("nick"), BotClubLevel);
        });
    }

    private static bool IsBot(Fields row) => !row.Has("clubname");

    private static string Shorten(string nickname) => RankEntry.Shorten(nickname, ShownNickLength, ShownNickLength);

    private void OnTab(int index)
    {
        // Index 0 is the week because its caption comes first in Build's tabs.
        if (index == 0)
            Call_Rankweek();
        else
            Call_Rankmonth();
    }

    private void Call_Rankweek() => Choose(Ranking.Week);

    private void Call_Rankmonth() => Choose(Ranking.Month);

    private void Choose(Ranking period)
    {
        Sounds.Play(ButtonClicks.Clip);
        HideNoDataPopup();
        Call_Rank(period);
    }

    private void LookUp(string id)
    {
        Loading.Show();
        API_Profile(id, LocalizeManager.GetString("Games_Network_wrong"),
            account => profile.Open(account, account["club"].Text("name"), account["club"].Int("level")));
    }
}
