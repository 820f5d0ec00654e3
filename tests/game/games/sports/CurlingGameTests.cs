using EightSeats.Framework;
using EightSeats.Games.Sports;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class CurlingGameTests
{
    private const string Finish = "MP3_run_finish", Fail = "MP3_dk_bb_failfare_01";

    // A stroke of a fifth to a quarter of the screen's width, in a sixth of a second, stops in the rings.
    [Theory]
    [InlineData(1500)]
    [InlineData(1650)]
    [InlineData(1800)]
    public void A_natural_flick_stops_a_stone_in_the_rings(float speed)
    {
        using var party = new Party();
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(nameof(Game_Action_Curling));
        phone.UntilPhase(RoundPhase.Playing);
        var game = phone.Live<Game_Action_Curling>();
        phone.Shown<IceBlock>().Single().Hide();

        phone.Hand.Flick(new Vector2(0, speed));
        phone.Until(() => !game.m_bShooting);
        phone.Until(() => game.m_bShooting, 10);

        Assert.InRange(game.m_nAnswerCurr, 1000, 10_000);
    }

    [Theory]
    [InlineData(0, -401, 0)]
    [InlineData(0, -400, 100)]
    [InlineData(19, 150, 10_000)]
    [InlineData(0, 160, 5000)]
    [InlineData(-214, 150, 3000)]
    [InlineData(0, 258, 1000)]
    [InlineData(0, 259, 100)]
    [InlineData(0, 370, 100)]
    [InlineData(500, 371, 20_000)]
    [InlineData(0, 400, 100)]
    public void A_stone_is_worth_the_place_it_lies_on(float x, float y, int points) =>
        Assert.Equal(points, CurlingPoints.At(new Vector2(x, y)));

    [Fact]
    public void A_room_of_eight_trades_its_records_without_flooding_itself()
    {
        using var party = new Party();
        var phones = party.AddSignedInPhones(8);
        party.SeatInPrivateRoom(phones);
        party.Wait(5);
        Array.ForEach(phones, phone => phone.Line.Sent.Clear());
        phones[0].EnterRoomGame(nameof(Game_Action_Curling));
        party.Wait(5);

        // One record with the money, 2 s in, and one answer to each second's arrivals: the room loads the scene over a
        // second or so.
        Assert.All(phones, phone => Assert.InRange(phone.Line.SentOf(Kinds.UserInfo).Count, 2, 3));

        // Everyone announces itself again when a seat empties, and one money message answers them all.
        Array.ForEach(phones, phone => phone.Line.Sent.Clear());
        phones[^1].Dispose();
        party.Wait(5);
        Assert.All(phones[..^1], phone => Assert.Single(phone.Line.SentOf(Kinds.ChangeScene)));

        phones[0].PressStart();
        Array.ForEach(phones[..^1], phone => phone.UntilPhase(RoundPhase.Playing));
        Assert.Same(phones[0], Assert.Single(phones, phone => phone.Line.SentOf(Kinds.Is_Game).Count > 0));
    }

    // Round stones touch a wall at one point, so the touch is handed to the stone as the solver would tell a flat one.
    [Fact]
    public void Each_end_of_a_wall_touch_bursts_and_earns_until_all_bursts_are_showing()
    {
        using var party = new Party();
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(nameof(Game_Action_Curling));
        phone.UntilPhase(RoundPhase.Playing);
        var game = phone.Live<Game_Action_Curling>();
        var stone = phone.Shown<Curling_Stone>().Single();
        var wall = phone.Shown<SceneObject>().First(it => it.Tag == Curling_Stone.WallTag);

        // Five touches take all ten bursts, and the sixth finds none free.
        var total = game.m_nAnswerCurr;
        foreach (var gain in (int[])[4000, 4000, 4000, 4000, 4000, 0])
        {
            stone.OnTouch(new Contact(wall, stone.Position, stone.Position + Vector2.UnitY, Vector2.UnitX, Speed: 2));
            party.Step();
            party.Step();
            Assert.Equal(total += gain, game.m_nAnswerCurr);
        }

        Assert.Equal(10, phone.Shown<BoomEffect>().Count(burst => burst.Sprite == "effects/burst"));

        // The cushions' card and the rings' labels give their points in plain digits, as the score plate does.
        var cushions = phone.Shown<CurlingCard>().Last().Descendants().OfType<Text>().Single();
        Assert.Equal("20000", cushions.Value);
        Assert.True(phone.Sees("10000"));
    }

    [Fact]
    public void Cushions_outlast_a_sunk_stone_and_the_third_stone_ends_play()
    {
        using var party = new Party();
        var phone = party.AddSignedInPhone();
        phone.EnterQuickMatch(nameof(Game_Action_Curling));
        phone.UntilPhase(RoundPhase.Playing);
        var game = phone.Live<Game_Action_Curling>();
        var played = new List<string>();
        phone.App.Audio.Played += clip => played.Add(clip.Name);
        phone.Shown<IceBlock>().Single().Hide();

        Assert.Equal(0, Throw(0, 3000));
        Assert.Equal(2000, Throw(3000, 4000));
        Assert.InRange(Throw(0, CurlingPlayer.DrawSpeed), 7000, 12_000);
        Assert.Equal(RoundPhase.Over, game.Phase);
        var total = game.m_nAnswerCurr;
        party.FinishRound(phone);
        Assert.Equal(total, phone.OwnScore());

        // The score record carries the total alone: no time played, mission or time bonus.
        var record = phone.Line.SentOf(Kinds.ScoreInfo)[^1].Split('|')[5].Split('$');
        Assert.Equal(("0", "0", "0", "0", $"{total}"), (record[3], record[4], record[5], record[6], record[7]));

        // The result is sent away without a click, and the hand shows the way again.
        var before = played.Count;
        phone.Tap("Button_ResultConfirm");
        Assert.DoesNotContain(ButtonClicks.Clip, played[before..]);
        phone.UntilPhase(RoundPhase.Waiting);
        Assert.Single(phone.Shown<FlickHint>());

        // A player who never throws starts from nothing, and ends there. The fanfare follows the total.
        party.PlayRound(phone);
        Assert.Equal(0, phone.OwnScore());
        Assert.Equal([Finish, Fail], played.Where(clip => clip is Finish or Fail));

        int Throw(float sideways, float forward)
        {
            phone.Hand.Flick(new Vector2(sideways, forward));
            phone.Until(() => !game.m_bShooting);
            phone.Until(() => game.m_bShooting || !game.IsPlaying, 10);
            return game.m_nAnswerCurr;
        }
    }
}
