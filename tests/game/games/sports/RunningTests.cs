/*
 * Checks the running race at two depths: one theory steps a bare RunningLane frame by frame, and
 * the facts play on phones that a Party provides. Those facts first bring their phones into the
 * Playing phase, through RaceAlone where one runner is enough, and then read live lanes or the
 * reports a phone has sent. Two of them set the pace by calling Update_Running on the phone's own
 * lane instead of tapping for it.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Sports;
using EightSeats.Net;

namespace EightSeats.Tests;

public sealed class RunningTests
{
    private const string Scene = nameof(Game_Action_Running);

    /// <summary>
    /// Only full fives move the runner: 4 taps give 0, 9 count as one five and give about 179, and
    /// 10 give twice that. A negative count gives 0, and int.MaxValue must end at 2500 instead of
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(4, 0)]
    [InlineData(9, 179)]
    [InlineData(10, 358)]
    [InlineData(int.MaxValue, 2500)]
    public void Taps_count_in_fives(int taps, int distance)
    {
        var lane = new RunningLane();

        lane.TakeTaps(taps);
        for (var frame = 0; frame < 200; frame++)
            lane.Advance();

        Assert.Equal(distance, lane.m_fTotalDistance, tolerance: 1f);
    }

    [Fact]
    public void A_jump_waits_for_the_gate_and_then_clears_the_mud()
    {
        using var party = new Party();
        var phone = RaceAlone(party, autoplay: true);
        var lane = phone.Live<Game_Action_Running>().OwnLane;

        phone.Tap("Button_Run");
        // Tapped far short of the mud, so the lane must still be running 0.3 seconds later.
        phone.Tap("Button_Jump");
        phone.Wait(0.3f);
        Assert.True(lane.IsRunning);

        lane.Update_Running(19);
        phone.Until(() => lane.m_fTotalDistance > RunningTuning.MudAt[0] - 70);
        phone.Tap("Button_Jump");
        phone.Until(() => lane.m_nRunningMode == RunningMode.Jumping, 0.2f);
        phone.Until(() => lane.IsRunning);
        Assert.True(lane.m_fTotalDistance > RunningTuning.MudAt[0]);

        // The test taps no jump before the second mud, so the lane must enter it, at most 50 short
        // of its mark and not beyond.
        lane.Update_Running(22);
        phone.Until(() => lane.m_nRunningMode == RunningMode.InMud);
        Assert.InRange(RunningTuning.MudAt[1] - lane.m_fTotalDistance, 0, 50);
    }

    [Fact]
    public void The_gauge_lights_a_segment_for_every_sixteen_metres()
    {
        using var party = new Party();
        var phone = RaceAlone(party);
        var game = phone.Live<Game_Action_Running>();

        game.OwnLane.Update_Running(45);
        // 96 is six full sixteens, hence segment 6. The limit of 99 keeps the reading below 112,
        // where a seventh would be due.
        phone.Until(() => game.m_nAnswerCurr >= 96);

        Assert.InRange(game.m_nAnswerCurr, 96, 99);
        Assert.Contains(phone.Shown<Image>(), image => image.Sprite == "round/gauge#6");
    }

    [Fact]
    public void A_race_is_reported_once_as_it_ends_here_and_not_with_the_result()
    {
        using var party = new Party();
        var phone = RaceAlone(party);
        // Reports sent before this point are skipped below, so just those from the race's end are
        // compared.
        var reportsBefore = phone.Line.SentOf(Kinds.ScoreInfo2).Count;
        phone.UntilPhase(RoundPhase.Waiting);

        var states = phone.Line.SentOf(Kinds.ScoreInfo2).Skip(reportsBefore).Select(StateOf);
        Assert.Equal([(int)ENUM_RACE_MODE.OVER], states);
        Assert.Empty(phone.Line.SentOf(Kinds.ScoreInfo));

        // The state is the third '$' piece within the sixth '|' field of a report.
        static int StateOf(string report) => int.Parse(report.Split('|')[5].Split('$')[2]);
    }

    [Fact]
    public void Someone_who_arrives_in_mid_race_gets_one_report_from_each_runner()
    {
        using var party = new Party();
        var phones = party.AddSignedInPhones(2);
        party.EnterQuickMatch(phones, Scene);
        Array.ForEach(phones, phone => phone.UntilPhase(RoundPhase.Playing));
        Array.ForEach(phones, phone => phone.Autoplayer = null);
        var reportsBefore = phones.Select(phone => phone.Line.SentOf(Kinds.ScoreInfo2).Count).ToArray();

        var newcomer = party.AddSignedInPhone();
        newcomer.EnterQuickMatch(Scene);
        newcomer.UntilScene(Scene);
        party.Wait(1);

        Assert.Equal([1, 1], phones.Select((phone, i) => phone.Line.SentOf(Kinds.ScoreInfo2).Count - reportsBefore[i]));
    }

    [Fact]
    public void Eight_phones_see_the_same_race_and_keep_their_lanes_when_one_leaves()
    {
        using var party = new Party();
        var phones = party.AddSignedInPhones(8);
        RoomGameStop.Games.Single(game => game.Scene == Scene).Seat(phones);
        party.SeatInPrivateRoom(phones);
        phones[0].EnterRoomGame(Scene);
        phones[0].PressStart();
        phones[0].UntilPhase(RoundPhase.Playing);
        party.Wait(7);

        // Lanes are matched by index, so phone i must sit in seat i. The tolerance allows for
        // remote lanes lagging behind their owners.
        var own = phones.Select(phone => phone.Live<Game_Action_Running>().OwnLane).ToArray();
        foreach (var (seat, lane) in phones[^1].Live<Game_Action_Running>().Lanes.Index())
            Assert.Equal(own[seat].m_fTotalDistance, lane.m_fTotalDistance, tolerance: 40f);

        phones[1].Dispose();
        Phone[] rest = [phones[0], .. phones[2..]];
        party.Wait(1);
        // Same object, not just equal values: a leaver must not cause the remaining lanes to be
        // rebuilt or shifted.
        Assert.Same(own[2], phones[2].Live<Game_Action_Running>().OwnLane);

        party.FinishRound(rest);
        var best = rest.MaxBy(phone => phone.OwnScore())!.Get<Core.GameManager>().USER_IDX;
        Assert.All(rest, phone => Assert.Equal(best, phone.Get<Core.GameManager>().mWinnerIdx));
    }

    // A quick race of one, under way, run by hand unless the autoplayer is to keep going.
    private static Phone RaceAlone(Party party, bool autoplay = false)
    {
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(Scene);
        phone.UntilPhase(RoundPhase.Playing);
        if (!autoplay)
            phone.Autoplayer = null;
        return phone;
    }
}
