/*
 * Plays the order game, and in some theories other games, through the awkward moments of a round:
 * leavers, late arrivals, empty purses, forged messages and a lost backend. A test gets its phones
 * from QuickMatch or PrivateRoom, brings them to a certain phase with UntilPhase, disturbs
 * something, and lets Party.FinishRound or Party.PlayRound carry the round on. Settled then checks
 * that the phones given to it agree on the winner and match the books. Tests about message order
 * note the length of a phone's Sent list first and read what was added after that point.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Protocol;
using static EightSeats.Tests.RoundAssert;

namespace EightSeats.Tests;

/// <summary>What can go wrong in a round, tried on the order game.</summary>
public sealed class RoundTests : EveryRoomGame
{
    /// <summary>
    /// The scene name doubles as the first and third field of the messages forged below.
    /// </summary>
    private const string Order = "Game_Brain_Order";
    /// <summary>
    /// What a signed-in phone owns before its first stake. The expected balances below are worked
    /// out from it.
    /// </summary>
    private const long Purse = 10_000_000;
    private const int Bet = 200_000;

    /// <summary>
    /// The prize is 95 percent of the pot and the leaver's stake stays in it: 4 x 200,000 = 800,000
    /// pays 760,000, and 2 x 300,000 = 600,000 pays 570,000.
    /// </summary>
    [Theory]
    [InlineData(4, Bet, RoundPhase.Countdown, 760_000)]
    [InlineData(4, Bet, RoundPhase.Playing, 760_000)]
    [InlineData(4, Bet, RoundPhase.Over, 760_000)]
    [InlineData(2, 300_000, RoundPhase.Countdown, 570_000)]
    [InlineData(2, 300_000, RoundPhase.Over, 570_000)]
    public void When_the_master_leaves_the_rest_settle_the_whole_pot(int players, int bet, RoundPhase phase, int prize)
    {
        var phones = QuickMatch(players, bet).ToList();
        phones[0].UntilPhase(phase);
        phones[0].Wait(0.5f);
        var master = Assert.Single(phones, phone => phone.Round().m_bMaster);
        phones.Remove(master);
        master.Dispose();

        Party.FinishRound(phones);
        // For four players this is 10,000,000 - 200,000 + 760,000 = 10,560,000. Had the leaver's
        // stake dropped out of the pot, the prize would be 570,000 and the check would fail.
        Assert.Equal(Purse - bet + prize, CoinsOf(Settled(phones)));
        // A single phone left over from a match of two has no opponent for a further round, so the
        // test ends here.
        if (phones.Count == 1)
            return;
        Party.PlayRound(phones);
        Settled(phones);
    }

    [Theory]
    [InlineData(3, Bet)]
    [InlineData(2, 300_000)]
    public void Someone_who_arrives_in_mid_round_waits_and_plays_the_next(int players, int bet)
    {
        var phones = QuickMatch(players, bet);
        var newcomer = Players(Order, 1)[0];
        phones[0].UntilPhase(RoundPhase.Countdown);
        phones[0].Wait(1);
        // The first phone leaves before the newcomer enters, so in the match of two the newcomer
        // takes the place of a player whose round is still running.
        phones[0].Dispose();
        newcomer.EnterQuickMatch(Order, bet);
        newcomer.Until(() => newcomer.SeesKey("Round_Running"));

        Party.FinishRound(phones[1..]);
        Settled(phones[1..]);
        // An untouched purse shows that waiting cost no stake, and the empty list of starts shows
        // that the newcomer did not open a round of its own.
        Assert.Equal(Purse, CoinsOf(newcomer));
        Assert.Empty(newcomer.Line.SentOf(Kinds.Start));
        Phone[] all = [.. phones[1..], newcomer];
        Party.PlayRound(all);
        Settled(all);
    }

    [Fact]
    public void Two_rooms_play_at_once_and_each_pays_a_winner_of_its_own()
    {
        var phones = Players(Order, 4);
        Phone[][] rooms = [phones[..2], phones[2..]];
        foreach (var room in rooms)
        {
            Party.SeatInPrivateRoom(room);
            room[0].EnterRoomGame(Order);
        }
        // Both rooms are started before either is played, so that their rounds overlap.
        foreach (var room in rooms)
            room[0].PressStart();

        Party.PlayRound(phones);
        // Settled wants one winner among its phones, so it is asked room by room. Its check for
        // open rounds covers the whole backend, so by the first call both rooms must have closed
        // their books.
        foreach (var room in rooms)
            Settled(room);
    }

    [Fact]
    public void A_seat_that_cannot_pay_sits_out_cannot_win_and_plays_again_once_it_can()
    {
        var phones = PrivateRoom(3);
        var (host, poor) = (phones[0], phones[1]);
        host.PressStart();
        host.UntilPhase(RoundPhase.Playing);
        // Leaves exactly 1000 coins, less than the stake, however much the phone holds at this
        // moment. The backend still knows the full balance, so Settled would fail for this phone
        // until the hidden coins are put back.
        var hidden = CoinsOf(poor) - 1000;
        poor.Get<GameManager>().USER_COINS -= hidden;
        Party.FinishRound(phones);
        Party.UntilQuiet();

        host.PressStart();
        poor.UntilPhase(RoundPhase.SittingOut);
        Assert.True(poor.SeesKey("Games_Less_Gold"));
        // The poor seat is left out of the phones that finish the round, as it sits out. Its purse
        // must still be 1000 afterwards, so it neither paid a stake nor won a prize.
        Party.FinishRound(host, phones[2]);
        Assert.Equal(1000, CoinsOf(poor));

        poor.Get<GameManager>().USER_COINS += hidden;
        // Changing the purse tells the others nothing. The seat has to announce its money before
        // the next start, or the room would go on counting it as unable to pay.
        poor.Round().Messenger.BroadCast_MyMoney();
        Party.UntilQuiet();
        host.PressStart();
        Party.PlayRound(phones);
        Settled(phones);

        // The host is held to the same rule: with an empty purse its own press shows the notice
        // instead of starting a round.
        host.Get<GameManager>().USER_COINS = 0;
        host.PressStart();
        Assert.True(host.SeesKey("Games_Less_Gold"));
    }

    [Fact]
    public void An_onlooker_is_not_left_waiting_for_a_master_who_left_and_came_back()
    {
        var phones = PrivateRoom(3);
        var (host, player, onlooker) = (phones[0], phones[1], phones[2]);
        onlooker.Get<GameManager>().USER_COINS = 0;
        // A phone tells its money again 2 s after the scene opens, so 3 s let the empty purse
        // reach the host before the start.
        Party.Wait(3);
        host.PressStart();
        onlooker.UntilPhase(RoundPhase.SittingOut);
        // The host quits the round but its phone stays alive, so that the same player can come
        // back below as an ordinary member.
        host.Open("Lobby");
        Party.UntilQuiet();

        // As a quick room does, the onlooker stays in the game when someone joins.
        onlooker.Get<GameManager>().ROOM_TYPE = ENUM_ROOM_TYPE.FAST_GAME;
        onlooker.Get<GameManager>().strFastGameScene = Order;
        Party.JoinPrivateRoom(player, host);
        // Reaching the result is the proof. An onlooker that still counted on the returned host as
        // master would stay in the sitting-out phase until the wait gave up.
        onlooker.UntilPhase(RoundPhase.Result);
    }

    [Fact]
    public void Someone_who_leaves_as_a_round_starts_learns_of_the_stake_at_the_next_bet()
    {
        // The leaver's phone moves first in each frame, so it cannot have handled the start yet.
        var phones = Players(Order, 2);
        var (leaver, master) = (phones[0], phones[1]);
        // The master enters first and the leaver second, the reverse of the order in which their
        // phones move.
        Party.EnterQuickMatch([master, leaver], Order);
        master.Until(() => master.Line.SentOf(Kinds.Start).Count > 0, withinSeconds: 15);
        // Emptied before the way out is pressed, so that a start lying in the queue cannot be
        // handled while the phone leaves.
        leaver.Get<GameServer>().Queue.Clear();
        leaver.Press(Key.Escape);
        leaver.UntilScene("Games");

        leaver.EnterQuickMatch(Order, 500_000);
        leaver.UntilScene(Order);
        // 9,800,000: the stake of the abandoned round is gone, while the new bet of 500,000 has
        // not been taken yet. A phone still showing 10,000,000 would not have learned of the
        // stake.
        Assert.Equal(Purse - Bet, CoinsOf(leaver));
    }

    [Fact]
    public void Unsound_starts_and_results_from_anyone_but_the_master_change_nothing()
    {
        var phones = PrivateRoom(2);
        var (host, rogue) = (phones[0], phones[1]);
        Party.UntilQuiet();
        var ids = $"{IdOf(host)}${IdOf(rogue)}";
        // After the fourth field come the bet and the player ids joined by a dollar sign. The four
        // cases are a negative bet, a bet that is no number, a start without ids, and one that
        // names a single player of the two.
        foreach (var rest in new[] { $"-200000|{ids}", $"lots|{ids}", "200000", $"200000|{IdOf(host)}" })
            rogue.Line.Forge($"{Order}|Start|{Order}|1|{rest}");
        Party.UntilQuiet();
        // Checked before the real start, because afterwards a round that a forged start had opened
        // could not be told from the proper one.
        Assert.All(phones, phone => Assert.Equal(RoundPhase.Waiting, phone.Round().Phase));

        host.PressStart();
        host.UntilPhase(RoundPhase.Playing);
        // The score is raised on the rogue's phone alone, so that the result text made there ranks
        // the rogue first. If the others took it, Settled would return the rogue's phone.
        rogue.Get<GameManager>().listPlayerInfo[1].scoreInfo.score = 99_000;
        rogue.Line.Forge($"{Order}|Result|{Order}|1|{rogue.Get<RecordTexts>().Make_String_Result()}");
        rogue.Line.Forge($"{Order}|GameId|{Order}|{IdOf(rogue)}|12345");
        Party.FinishRound(phones);
        Assert.Same(host, Settled(phones));
    }

    [Fact]
    public void A_roommate_who_reports_the_end_first_and_names_itself_the_winner_is_refused()
    {
        var phones = PrivateRoom(2);
        var (host, rogue) = (phones[0], phones[1]);
        var books = Party.Backend.Books;
        host.PressStart();
        host.UntilPhase(RoundPhase.Playing);
        // The forged end log needs an open round to aim at. Sent before the start was booked, it
        // could be refused for want of a round, and the test would show nothing about the master.
        host.Until(() => books.OpenRounds() == 1, awaited: "the start log");

        var prize = Pot.Prize(2, Bet);
        var code = rogue.Get<GameManager>().nCurrGameIdx;
        // The lists run in the order host, rogue: scores 0 and 9, prizes 0 and 380,000. The log
        // claims that the rogue won the whole prize.
        rogue.Get<GameLogPage>().On_GameLog(code, $"{IdOf(host)},{IdOf(rogue)}", "0,9", $"0,{prize}");
        rogue.Until(() => rogue.Line.RequestsTo("gamelog") is [{ IsDone: true }], awaited: "the forged end log");
        Assert.Contains("NOT THE MASTER", rogue.Line.RequestsTo("gamelog")[0].Text);
        // 9,800,000: the stake is booked and no prize has been added.
        Assert.Equal(Purse - Bet, books.BalanceOf(IdOf(rogue))!.Value.Coins);

        Party.FinishRound(phones);
        Assert.Same(host, Settled(phones));
        // The refused log must not use up the round. The host's own report still counts and brings
        // it to 10,000,000 - 200,000 + 380,000 = 10,180,000.
        Assert.Equal(Purse - Bet + prize, CoinsOf(host));
    }

    [Fact]
    public void The_winner_is_ranked_from_the_results_own_scores()
    {
        // The dreamer's phone ranks its player first until the result comes. Ranked from that, it would pay itself.
        var phones = PrivateRoom(2);
        var (host, dreamer) = (phones[0], phones[1]);
        // Without its autoplayer the dreamer scores nothing, so the 99,000 written below exists on
        // its own phone and nowhere else.
        dreamer.Autoplayer = null;
        host.PressStart();
        dreamer.UntilPhase(RoundPhase.Playing);
        var own = dreamer.Get<GameManager>();
        own.listPlayerInfo[own.USER_IDX].scoreInfo.score = 99_000;
        Party.Step();
        // Makes sure of the premise: after one step the dreamer's phone does rank its own player
        // first. Without this the test could pass although the false ranking never came about.
        Assert.Equal(own.USER_IDX, own.nPlayerOrder[0]);

        Party.FinishRound(phones);
        Assert.Same(host, Settled(phones));
    }

    [Fact]
    public void A_nickname_from_before_the_start_hands_the_round_to_nobody()
    {
        // The first seat cannot pay, so the second starts the round. No master has left, so nobody is to take over.
        var phones = QuickMatch(3);
        var (poor, master, other) = (phones[0], phones[1], phones[2]);
        // The money is told once all three phones are in the game, so that the others can take it
        // in before the round starts.
        poor.Until(() => phones.All(phone => phone.Scene == Order));
        poor.Get<GameManager>().USER_COINS = 1000;
        poor.Round().Messenger.BroadCast_MyMoney();
        poor.UntilPhase(RoundPhase.SittingOut);
        Assert.True(master.Round().m_bMaster);

        // Sends the last nickname record of the third phone a second time, now that the round is
        // running with the second seat as master.
        other.Line.Forge(other.Line.SentOf(Kinds.Nick)[^1]);
        Party.FinishRound(master, other);
        Assert.False(poor.Round().m_bMaster);
        // The poor phone is kept out, since its 1000 coins differ from the balance in the books
        // and would fail the comparison.
        Settled(master, other);
    }

    [Fact]
    public void A_result_made_before_the_seats_closed_up_is_dropped_and_made_again()
    {
        // The stale result ranks the leaver first, and the idle player now holds the leaver's seat.
        var phones = PrivateRoom(3);
        var (host, leaver, idle) = (phones[0], phones[1], phones[2]);
        idle.Autoplayer = null;
        host.PressStart();
        host.UntilPhase(RoundPhase.Over);
        // Written while the leaver still holds seat 1 and before the result text is made, so that
        // the text carries this score for that seat.
        host.Get<GameManager>().listPlayerInfo[1].scoreInfo.score = 99_000;
        var stale = $"{Order}|Result|{Order}|0|{host.Get<RecordTexts>().Make_String_Result()}";
        leaver.Dispose();
        Party.Step();
        // Goes out on the master's own line, so the sender gives no ground to refuse it. What is
        // wrong with it is the list of seats it was made from.
        host.Line.Forge(stale);

        Party.FinishRound(host, idle);
        // Read against the new seats, the stale text would make the idle player in seat 1 the
        // winner. The host can win only through a result made afresh.
        Assert.Same(host, Settled(host, idle));
    }

    [Fact]
    public void A_start_that_names_someone_who_has_left_counts_only_those_here()
    {
        // As a start does that was on its way while a listed member left.
        var phones = PrivateRoom(2);
        var host = phones[0];
        Party.UntilQuiet();
        // The list has three ids, of which two belong to phones in the room.
        host.Line.Forge($"{Order}|Start|{Order}|0|{Bet}|{IdOf(host)}${IdOf(phones[1])}$gone");

        Party.PlayRound(phones);
        // Two stakes of 200,000 pay 380,000, so the winner ends with 10,180,000. Had the missing
        // player been counted, the prize would be 570,000.
        Assert.Equal(Purse - Bet + 380_000, CoinsOf(Settled(phones)));
    }

    [Fact]
    public void A_private_room_keeps_its_last_seats_when_a_member_leaves_before_the_first_round()
    {
        // A quick room holds four, and sends a fifth away. Here that would only tell the fifth that the host leads.
        var phones = PrivateRoom(6);
        phones[5].Dispose();
        var rest = phones[..5];
        // Looks eight times, a quarter of a second apart, so that a notice shown for a short while
        // within these 2 s is not missed.
        for (var beat = 0; beat < 8; beat++)
        {
            Party.Wait(0.25f);
            Assert.False(rest[4].SeesKey("Games_Only_boss"), "The fifth seat was shown the way out.");
        }

        // The five who stayed must also be able to play, so none of them may have been sent off
        // unseen.
        rest[0].PressStart();
        Party.PlayRound(rest);
        Settled(rest);
    }

    [Fact]
    public void A_newcomer_to_a_private_room_costs_nobody_a_stake()
    {
        var phones = PrivateRoom(2);
        var newcomer = Party.AddSignedInPhone();
        phones[0].PressStart();
        phones[0].UntilPhase(RoundPhase.Playing);
        Party.JoinPrivateRoom(phones[0], newcomer);

        Party.FinishRound(phones);
        // The prize of 380,000 is that of two stakes. Settled also finds no open round, so the
        // newcomer's arrival started no second one in the books.
        Assert.Equal(Purse - Bet + 380_000, CoinsOf(Settled(phones)));
    }

    [Fact]
    public void A_match_whose_opponent_leaves_before_the_start_looks_for_another()
    {
        var phones = QuickMatch(2, 300_000);
        // The match has been found but the round has not begun. The opponent leaves 1.5 s later,
        // inside that gap.
        phones[0].Until(() => phones[0].Line.ReceivedOf(Kinds.GameMatch).Count > 0);
        phones[0].Wait(1.5f);
        phones[1].Dispose();
        phones[0].Wait(10);

        Assert.Equal(Purse, CoinsOf(phones[0]));
        // That the cancel button can be tapped shows that the phone is searching again, and the
        // full purse above shows that the failed match cost nothing.
        phones[0].Tap("CancelButton");
        phones[0].UntilScene("Games");
    }

    [Theory]
    [InlineData(Order, "MP3_bgm_10")]
    [InlineData("Game_Brain_Made", "MP3_bgm_10")]
    [InlineData("Game_Brain_Match2", "MP3_bgm_03")]
    [InlineData("Game_Action_Thief", "MP3_bgm_10")]
    public void A_match_is_silent_while_it_searches_and_plays_its_tune_once_found(string scene, string tune)
    {
        var phones = Players(scene, 2);
        Party.EnterQuickMatch(phones, scene, 300_000);
        phones[0].Until(() => phones[0].Line.ReceivedOf(Kinds.GameMatch).Count > 0);
        // Asked before the countdown, as the tune is expected from then on.
        Assert.Empty(Tunes(phones[0]));

        phones[0].UntilPhase(RoundPhase.Countdown);
        // The list must hold exactly this clip, so a second tune playing over the first would fail
        // as well.
        Assert.Equal([tune], Tunes(phones[0]));

        // Other sounds may be playing, so the clips are narrowed down to those with bgm in their
        // name.
        static IEnumerable<string> Tunes(Phone phone) =>
            phone.App.Audio.Playing.Where(source => source.Clip!.Name.Contains("bgm")).Select(source => source.Clip!.Name);
    }

    // Each family tells the room of a new round in its own order. Some tell the last round's score first, still waiting;
    // a score item used in the last round counts in no record of the new one, unless the record says so (2000).
    [Theory]
    [InlineData(Order, "ChangeScene UserInfo Is_Game ScoreInfo/2/0")]
    [InlineData("Game_Action_Shooting", "ChangeScene UserInfo Is_Game ScoreInfo/2/0")]
    [InlineData("Game_Action_Hitting", "ChangeScene UserInfo ScoreInfo/1/last Is_Game ScoreInfo/2/0")]
    [InlineData("Game_Action_Baseball", "ChangeScene UserInfo ScoreInfo/0/last Is_Game ScoreInfo/2/0")]
    [InlineData("Game_Action_Basketball", "ChangeScene UserInfo ScoreInfo/0/last Is_Game ScoreInfo/2/0")]
    [InlineData("Game_Action_Curling", "UserInfo ScoreInfo/0/last Is_Game ScoreInfo/2/0")]
    [InlineData("Game_Action_Running", "UserInfo Is_Game ScoreInfo2")]
    [InlineData("Game_Brain_NewMatch", "ChangeScene UserInfo ScoreInfo/1/last Is_Game ScoreInfo/2/2000 ScoreInfo/2/0")]
    public void A_round_begins_with_the_records_that_its_family_sends(string scene, string records)
    {
        var phone = Players(scene, 1)[0];
        phone.EnterQuickMatch(scene);
        phone.UntilPhase(RoundPhase.Playing);
        var autoplayer = phone.Autoplayer;
        // The autoplayer is set aside while the score item is tapped and then put back, so that it
        // does not act on the phone at the same time.
        phone.Autoplayer = null;
        phone.Tap("Image_Score");
        phone.Wait(1);
        phone.Autoplayer = autoplayer;
        Party.FinishRound(phone);
        phone.UntilPhase(RoundPhase.Waiting);
        var last = phone.OwnScore();
        // The item must have counted in the last round. Otherwise the zeros expected below would
        // not show that the new round leaves it out.
        Assert.True(last >= GamesBattle.ItemBonus, $"The last round scored {last}.");

        var sentBefore = 0;
        // The condition runs again and again until the countdown. Until then it moves the mark to
        // the end of the sent list, and then it leaves the mark alone, so the messages of the very
        // step that starts the round fall after it.
        phone.Until(() =>
        {
            var hasStarted = phone.Round().Phase == RoundPhase.Countdown;
            sentBefore = hasStarted ? sentBefore : phone.Line.Sent.Count;
            return hasStarted;
        });
        var told = from packet in phone.Line.Sent[sentBefore..]
                   where packet.strCommand is Commands.BroadcastToAll or Commands.BroadcastToOthers
                   select Told(packet.strRealMsg.Split('|'));
        // The word last in the expected text stands for the score read above. With a last score of
        // 2500, ScoreInfo/1/last becomes ScoreInfo/1/2500.
        Assert.Equal(records.Replace("last", $"{last}"), string.Join(' ', told));

        // Gives a score record as its kind, the state in part 2 and the score in part 7 of its
        // fifth field, counted from 0. A record in state 2 with no score reads ScoreInfo/2/0.
        // Other kinds are given by name alone.
        static string Told(string[] fields) => fields[1] == Kinds.ScoreInfo
            ? $"{fields[1]}/{fields[5].Split('$')[2]}/{fields[5].Split('$')[7]}"
            : fields[1];
    }

    // Someone who arrives in mid-round sees the result too; the ball sports leave the advert to those who played.
    [Theory]
    [InlineData(Order, true)]
    [InlineData("Game_Action_Baseball", false)]
    [InlineData("Game_Action_Curling", true)]
    public void An_advert_is_due_after_a_result_that_was_only_watched_as_the_game_has_it(string scene, bool due)
    {
        var phones = Players(scene, 2);
        var (player, newcomer) = (phones[0], phones[1]);
        player.EnterQuickMatch(scene);
        // The round is under way before the newcomer enters, so the newcomer sees the result
        // without having played.
        player.UntilPhase(RoundPhase.Playing);
        newcomer.EnterQuickMatch(scene);
        newcomer.UntilScene(scene);

        newcomer.UntilPhase(RoundPhase.Result);
        // The newcomer's own store is read, as the mark is kept per phone.
        Assert.Equal(due ? 1 : 0, newcomer.App.Store.GetInt(Services.IronSourceManager.InterstitialDueKey));
    }

    // A seat counts as ready once its money has come. Some families tell it as the scene opens and again 2 s later, by
    // when the first has come back; the others only then.
    [Theory]
    [InlineData(Order, true)]
    [InlineData("Game_Action_Shooting", false)]
    [InlineData("Game_Action_Pushing", false)]
    [InlineData("Game_Action_Hitting", false)]
    [InlineData("Game_Action_Baseball", false)]
    [InlineData("Game_Action_Basketball", false)]
    [InlineData("Game_Action_Curling", false)]
    [InlineData("Game_Action_Running", false)]
    public void A_player_tells_its_money_on_opening_a_scene_as_its_family_does(string scene, bool atOnce)
    {
        var phones = Players(scene, 2);
        Party.SeatInPrivateRoom(phones);
        // Taken before the host opens the game, so that the record sent while the scene opens is
        // counted too.
        var sentBefore = phones[1].Line.Sent.Count;
        phones[0].EnterRoomGame(scene);
        phones[1].UntilScene(scene);
        phones[1].Wait(1.5f);
        // The two looks, at 1.5 s and 2.5 s, lie on either side of the 2 s mark. A family that
        // tells at once goes from 1 to 2, the others from 0 to 1.
        Assert.Equal(atOnce ? 1 : 0, MoneyTold());
        phones[1].Wait(1);
        Assert.Equal(atOnce ? 2 : 1, MoneyTold());

        int MoneyTold() => phones[1].Line.Sent[sentBefore..].Count(packet =>
            packet.strCommand is Commands.BroadcastToAll or Commands.BroadcastToOthers
            && packet.strRealMsg.Split('|')[1] == Kinds.ChangeScene);
    }

    // The result finds a player at the end of play, and the score record that the player sends on seeing it still says so.
    [Theory]
    [InlineData(Order)]
    [InlineData("Game_Action_Shooting")]
    [InlineData("Game_Action_Hitting")]
    public void The_score_record_sent_at_the_result_is_in_the_state_of_the_end_of_play(string scene)
    {
        var phone = Players(scene, 1)[0];
        phone.EnterQuickMatch(scene);
        phone.UntilPhase(RoundPhase.Over);
        // Marked at the end of play, so that score records sent during play are not counted.
        var sentBefore = phone.Line.Sent.Count;
        phone.UntilPhase(RoundPhase.Result);

        var states = from packet in phone.Line.Sent[sentBefore..]
                     let fields = packet.strRealMsg.Split('|')
                     where fields[1] == Kinds.ScoreInfo
                     select fields[5].Split('$')[2];
        // Compares the whole list, so a second score record between the end of play and the result
        // would fail, as would one in another state.
        Assert.Equal([$"{(int)ENUM_RACE_MODE.OVER}"], states);
    }

    // Offline nothing goes out, but some families hand their own member and score records to themselves instead. The own
    // seat then holds what the member record says of this player.
    [Theory]
    [InlineData(Order, false)]
    [InlineData("Game_Action_Shooting", true)]
    [InlineData("Game_Action_Pushing", true)]
    [InlineData("Game_Action_Hitting", true)]
    [InlineData("Game_Action_Baseball", true)]
    [InlineData("Game_Action_Curling", true)]
    [InlineData("Game_Action_Running", true)]
    [InlineData("Game_Brain_NewMatch", true)]
    public void Offline_some_families_hand_their_own_records_to_themselves(string scene, bool echoes)
    {
        var phone = Party.AddPhone(offline: true);
        Game(scene).Seat(phone);
        phone.Get<AccountPage>().APICalls_MyInfo();
        var own = phone.Get<GameManager>();
        // Serves as a marker on the player's own data. Seat 0 shows the same value only where the
        // member record was handed back, which is what the last line compares.
        own.USER_GENDER = (int)ENUM_USER_GENDER.MALE;
        phone.EnterQuickMatch(scene);
        phone.PressStart();
        phone.UntilPhase(RoundPhase.Countdown);

        Assert.Equal(echoes, own.listPlayerInfo[0].userInfo.gender == own.USER_GENDER);
    }

    // Newcomers arrive during play, then the master leaves. Where only the master takes in a change of members, the heir
    // tells the room of all of it once it has taken over; where everyone does, it has nothing left to tell but the state.
    [Theory]
    [InlineData(Order, "Is_Game")]
    [InlineData("Game_Action_Shooting", "Is_Game UserInfo ScoreInfo Is_Game")]
    [InlineData("Game_Action_Pushing", "Is_Game UserInfo ScoreInfo Is_Game")]
    [InlineData("Game_Action_Hitting", "Is_Game UserInfo ScoreInfo Is_Game")]
    [InlineData("Game_Action_Baseball", "Is_Game UserInfo ScoreInfo Is_Game")]
    [InlineData("Game_Action_Curling", "Is_Game UserInfo ScoreInfo Is_Game")]
    [InlineData("Game_Action_Running", "ScoreInfo2 Is_Game")]
    [InlineData("Game_Brain_NewMatch", "Is_Game UserInfo ScoreInfo Is_Game")]
    public void An_heir_tells_the_room_of_the_members_that_its_family_left_to_the_master(string scene, string records)
    {
        var phones = Players(scene, 2);
        Party.EnterQuickMatch(phones, scene);
        Array.ForEach(phones, phone => phone.UntilPhase(RoundPhase.Playing));
        // Nobody plays from here on, so that no score records from play mix with those the heir
        // sends.
        foreach (var phone in phones)
            phone.Autoplayer = null;
        var master = Assert.Single(phones, phone => phone.Round().m_bMaster);
        var heir = Assert.Single(phones, phone => phone != master);
        // Both newcomers must be in the scene before the master goes, so that there is a change of
        // members for the heir to tell.
        foreach (var newcomer in Players(scene, 2))
        {
            newcomer.EnterQuickMatch(scene);
            newcomer.UntilScene(scene);
        }

        var sentBefore = heir.Line.Sent.Count;
        master.Dispose();
        heir.Until(() => heir.Round().m_bMaster);
        // One more step after the takeover, for the records that the heir sends once it is master.
        Party.Step();

        // Other messages of the heir are ignored. Those of these four kinds are compared in order,
        // so an extra, missing or swapped record fails.
        string[] kinds = [Kinds.UserInfo, Kinds.ScoreInfo, Kinds.ScoreInfo2, Kinds.Is_Game];
        var told = heir.Line.Sent[sentBefore..].Select(packet => packet.strRealMsg.Split('|')[1]).Where(kinds.Contains);
        Assert.Equal(records, string.Join(' ', told));
    }

    [Fact]
    public void A_score_item_counts_once_a_round_and_the_way_out_opens_after_the_result()
    {
        var phone = QuickMatch(1)[0];
        phone.Autoplayer = null;
        phone.UntilPhase(RoundPhase.Playing);
        phone.Tap("Image_Score");
        phone.Wait(1);
        // The second tap goes to the button object itself, after the first has had a second to be
        // dealt with.
        phone.Tap(phone.Reachable("Image_Score")!);
        phone.Press(Key.Escape);
        Assert.True(phone.SeesKey("Games_Progress"));
        Party.FinishRound(phone);

        // The bonus of 2,000 appears once although the item was tapped twice, and the stock falls
        // from 03 to 02. A lone player's prize is 95 percent of the single stake of 200,000, thus
        // 190,000.
        Assert.True(phone.Sees("+ 2,000") && phone.Sees("+ 190,000") && phone.Sees("02"));
        Assert.False(phone.Reachable("Button_ResultExit")!.Interactable);
        phone.Open("Games");
        Assert.True(phone.Get<GameManager>().StopBackBtn);
    }

    [Fact]
    public void A_quick_rooms_start_countdown_shows_once_the_result_is_sent_away()
    {
        var phone = QuickMatch(1)[0];
        phone.UntilPhase(RoundPhase.Playing);
        Party.FinishRound(phone);
        phone.UntilPhase(RoundPhase.Waiting);
        // The room is already waiting for the next round here, but the result still covers the
        // screen, so the countdown text must not show yet.
        Assert.False(phone.SeesKey("Round_StartsIn"));

        phone.Tap("Button_ResultConfirm");
        Assert.True(phone.SeesKey("Round_StartsIn"));
    }

    [Fact]
    public void A_score_item_that_the_server_could_not_spend_can_be_pressed_again()
    {
        var phone = QuickMatch(1)[0];
        phone.Autoplayer = null;
        phone.UntilPhase(RoundPhase.Playing);
        // Stopped before the tap, so that the request to spend the item fails.
        Party.StopBackend();
        phone.Tap("Image_Score");
        phone.Until(() => phone.SeesKey("Games_Network_wrong"));
        phone.Wait(0.1f);

        Assert.True(phone.Reachable("Image_Score")!.Interactable);
        // The stock still reads 03, so the failed attempt used up nothing.
        Assert.True(phone.Sees("03"));
    }

    [Fact]
    public void A_quick_room_sends_a_player_who_cannot_pay_again_to_the_lobby()
    {
        var phones = QuickMatch(2);
        phones[1].UntilPhase(RoundPhase.Playing);
        // One coin short of the stake, the closest case that must be turned away. The second
        // player also has to lose this round, because a prize of 380,000 would let it pay again.
        phones[1].Get<GameManager>().USER_COINS = Bet - 1;
        Party.FinishRound(phones);
        phones[1].Until(() => phones[1].SeesKey("common_autoExit_needGold"));
        phones[1].UntilScene("Lobby");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_backend_or_a_long_absence_offers_the_way_to_the_lobby(bool isAway)
    {
        var phone = QuickMatch(1)[0];
        phone.UntilPhase(RoundPhase.Playing);
        // Pauses the phone in the absence case alone. In the other case it stays awake and the
        // backend stops instead.
        phone.App.SetPaused(isAway);
        if (isAway)
            Party.Clock.Advance(TimeSpan.FromSeconds(10));
        else
            Party.StopBackend();
        phone.App.SetPaused(false);

        phone.Until(() => phone.Live<UIManager>().bBackToLobby);
        // Taken away before the tap, so that the autoplayer does not press anything while the
        // phone goes to the lobby.
        phone.Autoplayer = null;
        phone.Tap("Lobby");
        phone.UntilScene("Lobby");
    }

    /// <summary>
    /// Returns as soon as the phones have entered, without waiting for a phase. A quick room starts
    /// by itself, so callers wait for the moment they need.
    /// </summary>
    private Phone[] QuickMatch(int players, int bet = Bet)
    {
        var phones = Players(Order, players);
        Party.EnterQuickMatch(phones, Order, bet);
        return phones;
    }

    /// <summary>
    /// The first phone is the host and picks the game, and the others follow. No round runs until a
    /// caller presses start on the host.
    /// </summary>
    private Phone[] PrivateRoom(int players)
    {
        var phones = Players(Order, players);
        Party.SeatInPrivateRoom(phones);
        phones[0].EnterRoomGame(Order);
        return phones;
    }
}
