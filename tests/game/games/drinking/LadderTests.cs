/*
 * Checks the ladder game, in which each seat follows the rungs down to a penalty. The first test
 * works on LadderRungs alone, comparing Trace with the rungs as placed on screen. The others seat
 * phones at a table and cover the penalty signs, forged boards, leaving members and long texts.
 * Outcome links a seat to its penalty by finding the sign at the place where its token stands, so
 * it makes sense only after the round has finished.
 */
using EightSeats.Framework;
using EightSeats.Games.Drinking;

namespace EightSeats.Tests;

public sealed class LadderTests : IDisposable
{
    private const string Ladder = nameof(Game_Booze_Ladder);

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void Every_way_down_follows_the_rungs_as_they_are_drawn()
    {
        // The slots between these form rows of seven and six in turn: 1 to 7, 10 to 15, 18 to 24,
        // and so on up to 52 to 58. The listed ones border the rows and must stay empty.
        int[] neverDrawn = [0, 8, 9, 16, 17, 25, 26, 33, 34, 42, 43, 50, 51, 59];
        var random = new RandomSource(1);
        for (var ladder = 0; ladder < 700; ladder++)
        {
            // Runs through 2 to 8 lanes, a hundred ladders each. The fixed seed makes a failure
            // repeatable.
            var lanes = 2 + ladder % 7;
            // Written and read back, so the rungs under test are those another phone would get
            // from the map. Read may return null, which would fail at the next use.
            var rungs = LadderRungs.Read(LadderRungs.Draw(random, lanes).Write(), lanes)!;
            Assert.DoesNotContain(neverDrawn, slot => rungs[slot]);

            // Seen from the rungs, each one swaps whoever is at its two ends.
            var climbers = Enumerable.Range(0, lanes).ToArray();
            var places = Enumerable.Range(0, LadderRungs.MAX_VERSES).Where(slot => rungs[slot]).Select(LadderRungs.PlaceOf);
            // Swaps are applied from the largest Y, where the climbers start. The X of a rung
            // gives its left lane: -462 is lane 0 and -330 is lane 1, which swaps lanes 1 and 2.
            foreach (var place in places.OrderByDescending(place => place.Y))
                Array.Reverse(climbers, (int)((place.X + 462) / 132), 2);
            // climbers now holds, lane by lane, the start that ends there, so tracing those starts
            // must give 0, 1, 2 and so on.
            Assert.Equal(Enumerable.Range(0, lanes), climbers.Select(start => rungs.Trace(start).Finish));
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void Every_phone_lands_each_seat_on_the_same_penalty(int seats)
    {
        var phones = party.SeatAtTable(Ladder, seats);
        phones[0].Tap("Recommand");
        // The separators of the messages, | and $, and the braces must be taken out of typed text,
        // so the phones show Sing.
        phones[0].Fill("Penalty2", "S|i$n{g}");
        party.UntilQuiet();
        Assert.All(phones, phone => Assert.Contains("Sing", phone.Texts));

        phones[0].StartBooze();
        party.FinishBooze(phones);

        var outcome = Outcome(phones[0]);
        // No two seats may land on the same sign. This relies on the penalties all being
        // different.
        Assert.Equal(seats, outcome.Distinct().Count());
        Assert.All(phones, phone => Assert.Equal(outcome, Outcome(phone)));
    }

    [Fact]
    public void An_empty_sign_stops_the_start_and_forged_boards_are_dropped_whole()
    {
        // Three penalties for the three seats and a 0 for each of the five unused lanes.
        const string Penalties = "$a$b$c$0$0$0$0$0";
        var phones = party.SeatAtTable(Ladder, 3);
        // A sound map with a single rung, in slot 1.
        var map = "01".PadRight(LadderRungs.MAX_VERSES, '0');
        phones[0].Fill("Penalty2", "");
        phones[0].Tap("Button_GameStart");
        Assert.True(phones[0].Sees("2" + phones[0].TextOf("Booze_Ladder_Content")));

        // In order: the entries for the unused lanes are missing, the map is one slot short, a
        // slot is neither 0 nor 1, and a rung stands in the second-last slot.
        foreach (var board in (string[])
            [map + "$a$b$c", map[1..] + Penalties, map.Replace('1', 'x') + Penalties, map[..^2] + "10" + Penalties])
            phones[0].Line.Forge($"{Ladder}|Start|{Ladder}|0|{board}");
        // The board itself is sound here, but a guest sends it, once as Start and once as Option.
        // With the four above that makes the six dropped broadcasts.
        phones[1].Line.Forge($"{Ladder}|Start|{Ladder}|0|{map}{Penalties}");
        phones[1].Line.Forge($"{Ladder}|Option|{Ladder}|0|{map}{Penalties}");
        party.UntilQuiet();

        Assert.All(phones, phone => Assert.Equal(BoozePhase.Waiting, phone.Booze().Phase));
        Assert.DoesNotContain("a", phones[2].Texts);
        Assert.Equal(6, phones[2].LogLines.Count(line => line.Contains("Dropped an unsound broadcast")));
    }

    [Fact]
    public void A_leaver_puts_the_bomb_out_and_gives_the_host_its_tools_back()
    {
        var phones = party.SeatAtTable(Ladder, 3);
        var game = phones[0].Live<Game_Booze_Ladder>();
        phones[0].StartBooze();
        // Waits until the three tokens are down but the result is not yet shown, the moment at
        // which a leaver could still let a finished round through.
        phones[0].Until(() => game.Board.Tokens.Take(3).All(token => token.isEnd), withinSeconds: 30);
        phones[2].Dispose();
        party.Wait(4);

        Assert.False(game.Hud.Result.Active);
        Assert.Empty(phones[0].Line.RequestsTo("gamelog"));
        Assert.NotNull(phones[0].Reachable("Presets"));
        phones[0].StartBooze();
    }

    [Fact]
    public void A_change_of_members_lays_the_table_afresh_as_when_everyone_sat_down()
    {
        var phones = party.SeatAtTable(Ladder, 3);
        var heard = new List<string>();
        phones[1].App.Audio.Played += clip => heard.Add(clip.Name);
        // Counted after everyone has sat down, so the two messages expected below come from the
        // change of members.
        var announced = phones[1].Line.SentOf("BoozeScene").Count;
        phones[2].Dispose();
        party.Wait(3);

        Assert.True(phones[1].SeesKey("Booze_King_Reset"));
        Assert.Equal(announced + 2, phones[1].Line.SentOf("BoozeScene").Count);
        Assert.Contains("MP3_waiting_in", heard);
    }

    // As long as a host may type and a player may be called, on the signs and plates that the screen's edges cut short.
    [Fact]
    public void Long_names_and_penalties_stay_readable_and_are_cut_short_only_when_they_do_not_fit()
    {
        string[] names = ["WWWWWWWWW", "김김김김김김김김김", "Mina", "Ravi", "Theo", "Alexandra", "Wilhelmina", "Eight"];
        string[] penalties =
        [
            "Buy the next round", "Sing a song", "Dance", "Wear your jacket inside out now", "Drink",
            "Donaudampfschifffahrt", "ท้า​ดื่ม​หมด​แก้ว​ใน​ครั้ง​เดียว", "Tell a secret to the table",
        ];
        var phones = party.SeatAtTable(Ladder, 8, names);
        foreach (var (lane, penalty) in penalties.Index())
            phones[0].Fill($"Penalty{lane + 1}", penalty);
        party.UntilQuiet();

        // The penalties were typed on phone 0, so the last phone shows them as they arrived.
        var phone = phones[^1];
        var shown = phone.Shown<PenaltySign>().Select(sign => sign.Descendants().OfType<Text>().First(text => text.IsShown))
            .Concat(phone.Shown<LaneName>().Select(plate => plate.Descendants().OfType<Text>().Single())).ToList();
        // Eight signs and eight name plates.
        Assert.Equal(16, shown.Count);
        Assert.All(shown, text => Assert.True(text.IsReadable, $"{text.ShownValue} at {text.DesignSize} px"));
        // A shortened text must be the beginning of the full one plus a single ellipsis character,
        // which [..^1] removes before comparing.
        Assert.All(shown, text => Assert.True(
            text.ShownValue == text.Value || (text.ShownValue.EndsWith('…') && text.Value.StartsWith(text.ShownValue[..^1])),
            text.ShownValue));
        // Without these four, a layout that shortened each text would still pass.
        string[] whole = ["Buy the next round", "Sing a song", "Mina", "Alexandra"];
        Assert.Empty(whole.Except(shown.Select(text => text.ShownValue)));
    }

    /// <summary>For each seat, what the sign under its climber says.</summary>
    private static List<string> Outcome(Phone phone) =>
    [
        .. phone.Shown<GameSpinLadderPlayer>().Select(token =>
            phone.Shown<PenaltySign>().Single(sign => Vector2.Distance(sign.Position, token.Position) < 0.1f).Field.Value),
    ];
}
