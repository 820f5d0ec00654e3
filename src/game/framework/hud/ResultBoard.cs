using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The winner under a crown, and what the round brought this player. It stays until it is sent away.</summary>
internal sealed class ResultBoard : SceneObject
{
    private const int ShownNickname = 6;

    // Ends the name in a line that reads from the right, so its "..." stays after it and is not sent to the far end.
    private const char LeftToRight = '\u200E';

    private readonly GameFireworks fireworks = new();
    private readonly Portrait winner = new(290);
    private readonly SceneObject mObject_WndScoreBoard;
    private readonly Image crown;
    private readonly Image trophy;
    private readonly Text winnerName;
    private readonly Box banner;
    private readonly Box onlookersBanner;
    private readonly Text verdict;
    private readonly Text mText_Result_NickName;
    private readonly Text mText_Result_GameScore;
    private readonly Text mText_Result_BattleScore;
    private readonly Button[] exits = new Button[2];

    public ResultBoard()
    {
        Active = false;
        this.Holding(Cover(
            Sprite("effects/rays").Sized(1100).At(0, 300).Faded(0.35f).Spinning(12),
            fireworks,
            Panel(880, 880,
                Slab(Tone.Berry, 640, 140, Headline("", 76).Sized(570, 104).As(out verdict)).At(0, 210).As(out banner),
                Label("", 40).Tinted(Paints.SoftInk).Sized(700, 56).At(0, 100).As(out mText_Result_NickName),
                Line(Loc("Common_Score"), out mText_Result_GameScore).At(0, 0),
                Line(Loc("Round_Gold"), out mText_Result_BattleScore).At(0, -136).Holding(Icon("coin", 76).At(-70, 0)),
                PushButton(Loc("Common_Leave"), Tone.Grape).Named("Button_ResultExit").At(-200, -310).As(out exits[0])
                    .OnClick(() => App.Find<GameTop>()?.OnButton_Prev_Static()),
                PushButton(Loc("Common_Again"), Tone.Mint).Named("Button_ResultConfirm").At(200, -310).As(out exits[1])
                    .OnClick(Hide)).At(0, -230).PopsIn().As(out mObject_WndScoreBoard),
            Slab(Tone.Berry, 640, 140, Headline(Loc("Round_TheirWin"), 76).Sized(570, 104)).At(0, -20).PopsIn()
                .As(out onlookersBanner),
            Group(
                winner,
                Icon("crown", 220).At(0, 200).Swaying(4).As(out crown),
                Icon("trophy", 170).At(165, -50).Turned(-12).As(out trophy),
                Headline("", 50).Sized(600, 70).At(0, -186).As(out winnerName)).At(0, 300).PopsIn()));
    }

    /// <summary>Leaves its buttons without a click.</summary>
    public void Hush()
    {
        foreach (var exit in exits)
            exit.Silent();
    }

    /// <param name="outcome">Null shows only who won.</param>
    /// <param name="isContest">False where each plays for themselves, so that a loser has no winner to look at.</param>
    public void Present(int winnerSeat, RoundOutcome? outcome, bool isContest)
    {
        var game = App.Get<GameManager>();
        var member = game.listPlayerInfo[winnerSeat].userInfo;
        Show();
        winner.Avatar = member.avatar;
        winnerName.Value = member.shortName;
        crown.Active = fireworks.Active = outcome is { Won: true };
        trophy.Active = !crown.Active && isContest;
        mObject_WndScoreBoard.Active = outcome != null;
        onlookersBanner.Active = outcome == null && isContest;
        if (outcome is not { } result)
            return;

        var score = "+ " + this.ParsingNumber(game.listPlayerInfo[game.USER_IDX].scoreInfo.score);
        var nickname = game.USER_NICKNAME;
        verdict.Say(result.Won ? Loc("Round_Winner") : result.Lost > 0 ? Loc("Round_Loser") : Loc("Round_Over"));
        banner.Style = SlabStyle(result.Won ? Tone.Berry : Tone.Sky);
        var shortName = nickname.Length < ShownNickname ? nickname : Util.Left(nickname, ShownNickname) + "...";

        // The winner's name stands just above, so this line says whose figures follow.
        mText_Result_NickName.Value = $"{App.Get<LocalizeManager>().GetString("Common_You")}: {shortName}{LeftToRight}";
        mText_Result_GameScore.Value = score;
        mText_Result_BattleScore.Color = result.Lost > 0 && result.Prize == 0 ? Tone.Berry.Lip : Tone.Mint.Lip;
        mText_Result_BattleScore.Value =
            result.Prize > 0 ? "+ " + this.ParsingNumber(result.Prize)
            : result.Lost > 0 ? "- " + this.ParsingNumber(result.Lost)
            : isContest ? score
            : "0";
        SetStopBackBtn(allowed: false);
        App.Scenes.Controller!.After(GameManager.StopBackBtnTime, () => SetStopBackBtn(allowed: true));
    }

    /// <summary>The room is waiting again. With no board to send away, the winner goes too.</summary>
    public void EndCelebration()
    {
        fireworks.Hide();
        Active &= mObject_WndScoreBoard.Active;
    }

    private static Box Line(Caption name, out Text amount) =>
        ListRow(760, 116,
            Label(name, 46).AlignLeft().Sized(220, 90).At(-230, 0),
            Label("", 56).AlignRight().Sized(360, 90).At(164, 0).As(out amount));

    // For a moment nobody can leave, so that a last frantic click does not sweep the result away.
    private void SetStopBackBtn(bool allowed)
    {
        App.Get<GameManager>().StopBackBtn = allowed;
        foreach (var exit in exits)
            exit.Interactable = allowed;
    }
}
