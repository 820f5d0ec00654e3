using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;

namespace EightSeats.Meta;

/// <summary>What the player ranking and the club ranking share: the list, the own place under it, prizes and look-ups.</summary>
public abstract partial class RankingScreen : SceneController
{
    private const long ExactPointsBelow = 10_000_000;

    private bool reward_one;
    private Routine? listRequest;
    private Routine? lookUp;

    protected override int SceneCode => 0;
    protected override string BackScene => "Lobby";

    protected Ranking Shown => countdown.Ranking;

    /// <summary>What to tell the player, once a visit, while the server pays no rewards; else null.</summary>
    protected abstract string? RewardNotice { get; }

    protected string OwnName => mText_MyName.Value;
    protected string OwnPoints => mText_MyPoints.Value;

    protected override void Start()
    {
        Sounds.Play("MP3_bgm_main", "NewBGM");
    }

    protected abstract RankEntry ReadRow(Fields row, string points);

    /// <summary>Takes note of the reply's "myrank".</summary>
    /// <returns>The name to show beside the own rank; null when the player has none.</returns>
    protected abstract string? ReadOwn(Fields myrank);

    protected abstract void OnButtonMyProfile();

    protected abstract void profileText(RankEntry entry);

    protected abstract void Close_Popup();

    protected void Call_Rank(Ranking ranking)
    {
        countdown.Ranking = ranking;
        myrank.Hide();
        Loading.Show();
        listRequest?.Stop();
        listRequest = Page.Keyed(App, ranking == Ranking.Clubs ? "rank_club.php" : "rank.php")
            .With("page", 0).With("view", ranking == Ranking.Month ? "month" : "week").Send(this, API_Rank);
    }

    /// <summary>Asks for what anyone may know of an account. Only the latest look-up is answered.</summary>
    protected void API_Profile(string id, string networkNotice, Action<Reply> found)
    {
        var date = App.Calendar.GetUtcNow().ToUnixTimeSeconds();
        var page = new Page(App, "myinfo").With("id", id).With("date", date);
        if (id == GameManager.USER_ID)
            page.Work("myinfo");

        lookUp?.Stop();
        lookUp = page.With("key", $"{date}{id}").With("dummy", 0).Unsigned().Cacheable().Send(this, reply =>
        {
            Loading.Hide();
            if (reply.IsSuccess)
                found(reply);
            else
                OnToast(reply.IsNetworkError ? networkNotice : LocalizeManager.GetString("GoogldAd_Wrong_retry"));
        });
    }

    private void API_Rank(Reply reply)
    {
        Loading.Hide();

        // A refusal has no rows either, but must not pass for a ranking in which nobody has played.
        if (!reply.TryInt("datacount", out _))
        {
            ToastManager.Localize(reply.TroubleKey);
            return;
        }

        var rows = reply.Rows().Take(RankingRules.MAX_RANKS).Where(row => row.Has("id") && row.TryLong("point", out _));
        RankEntry[] entries = [.. rows.Select(row => ReadRow(row, PointsOf(row)))];
        ShowPodium(entries);
        ShowNoData(entries.Length == 0);
        if (entries.Length == 0)
            return;

        Display_Rank(entries, ownRank: ShowOwn(reply["myrank"]));
        if (!reward_one && RewardNotice is { } notice)
        {
            reward_one = true;
            OnToast(notice);
        }
    }

    /// <returns>The own rank; 0 without one.</returns>
    private int ShowOwn(Fields own)
    {
        var name = ReadOwn(own);
        (mSprite_MyImage.Avatar, mSprite_MyImage.Level) = (GameManager.USER_AVATAR_IDX, own.Int("level", GameManager.USER_LEVEL));
        mText_MyRank.Value = name == null ? RankingRules.Unranked : own.Text("rank");
        mText_MyName.Value = name ?? LocalizeManager.GetString("Clan_noinfo");
        mText_MyPoints.Value = name == null ? RankingRules.Unranked : PointsOf(own);
        myrank.Show();
        return name == null ? 0 : own.Int("rank");
    }

    private void Display_Rank(RankEntry[] entries, int ownRank) =>
        mGame_Day.SetRows(entries.Length, index => RankRow.Layout(
                entries[index], index + 1, isOwn: index + 1 == ownRank, () => profileText(entries[index]),
                () => prizes.Open(Shown, index + 1)),
            RankRow.Pitch);

    private string PointsOf(Fields record) =>
        LocalizeManager.ParsingGoods(record.Long("point"), bRemainProcess: record.Long("point") < ExactPointsBelow);
}
