using EightSeats.Framework;
using EightSeats.Games.Sports;

namespace EightSeats.Tests;

public sealed class RunningTests
{
    private const string Scene = nameof(Game_Action_Running);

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
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(Scene);
        phone.UntilPhase(RoundPhase.Playing);
        var lane = phone.Live<Game_Action_Running>().OwnLane;

        phone.Tap("Button_Run");
        phone.Tap("Button_Jump");
        phone.Wait(0.3f);
        Assert.True(lane.IsRunning);

        lane.Update_Running(19);
        phone.Until(() => lane.m_fTotalDistance > RunningTuning.MudAt[0] - 70);
        phone.Tap("Button_Jump");
        phone.Until(() => lane.m_nRunningMode == RunningMode.Jumping, 0.2f);
        phone.Until(() => lane.IsRunning);
        Assert.True(lane.m_fTotalDistance > RunningTuning.MudAt[0]);

        lane.Update_Running(22);
        phone.Until(() => lane.m_nRunningMode == RunningMode.InMud);
        Assert.InRange(RunningTuning.MudAt[1] - lane.m_fTotalDistance, 0, 50);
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

        var own = phones.Select(phone => phone.Live<Game_Action_Running>().OwnLane).ToArray();
        foreach (var (seat, lane) in phones[^1].Live<Game_Action_Running>().Lanes.Index())
            Assert.Equal(own[seat].m_fTotalDistance, lane.m_fTotalDistance, tolerance: 40f);

        phones[1].Dispose();
        Phone[] rest = [phones[0], .. phones[2..]];
        party.Wait(1);
        Assert.Same(own[2], phones[2].Live<Game_Action_Running>().OwnLane);

        party.FinishRound(rest);
        var best = rest.MaxBy(phone => phone.OwnScore())!.Get<Core.GameManager>().USER_IDX;
        Assert.All(rest, phone => Assert.Equal(best, phone.Get<Core.GameManager>().mWinnerIdx));
    }
}
