/*
 * Runs the same checks on each game listed in BoozeStop.Games: who may start, what a round pays,
 * what a leaver causes, and offline play. Scenes hands the scene names to the theories, and Game
 * turns a name back into its entry, which knows how to seat phones and supply an autoplayer. The
 * greeting test names its four scenes itself, because the expected result differs between them.
 */
using EightSeats.Core;
using EightSeats.Games.Drinking;

namespace EightSeats.Tests;

/// <summary>What the frame promises, in each drinking game.</summary>
public sealed class EveryBoozeGameTests : IDisposable
{
    private readonly Party party = new();

    public static TheoryData<string> Scenes => [.. BoozeStop.Games.Select(game => game.Scene)];

    public void Dispose() => party.Dispose();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Only_the_host_starts_and_each_round_brings_experience_but_no_coins(string scene)
    {
        var phones = Game(scene).Seat(party, 2);
        var ids = phones.Select(phone => phone.Get<GameManager>().USER_ID).ToList();
        var books = party.Backend.Books;
        // Taken before the first round, to show afterwards that the coin balances are unchanged.
        var before = ids.ConvertAll(books.BalanceOf);

        phones[1].Tap("Button_GameStart");
        Assert.True(phones[1].SeesKey("common_toast_need_host"));
        for (var round = 0; round < 2; round++)
        {
            phones[0].StartBooze();
            party.FinishBooze(phones);
        }

        // Two rounds at 10,000 experience each.
        Assert.All(ids, id => Assert.Equal(20_000, books.StandingOf(id).Exp));
        Assert.Equal(before, ids.ConvertAll(books.BalanceOf));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_leaver_ends_the_round_and_the_rest_can_start_again_or_go(string scene)
    {
        var phones = Game(scene).Seat(party, 3);
        // The host leaves first, so phone 1 has to take over as host to start the second round.
        // After phone 2 leaves that one, phone 1 is alone.
        LeaveInMidRound(host: phones[0], leaver: phones[0], stayer: phones[1]);
        LeaveInMidRound(host: phones[1], leaver: phones[2], stayer: phones[1]);

        // The lone phone may already have been taken away from the table, in which case there is
        // no button to tap.
        if (phones[1].Scene == scene)
            phones[1].Tap("Button_Prev");
        phones[1].UntilScene("Games");
        // A round that was cut short must not be reported, by those who stayed or by those who
        // left.
        Assert.All(phones, phone => Assert.Empty(phone.Line.RequestsTo("gamelog")));

        void LeaveInMidRound(Phone host, Phone leaver, Phone stayer)
        {
            host.StartBooze();
            stayer.UntilPhase(BoozePhase.Playing);
            party.Wait(1);
            leaver.Dispose();
            // If the game scene is gone, the phase is null, which also counts as no longer
            // playing.
            stayer.Until(() => stayer.App.Find<GamesBooze>()?.Phase != BoozePhase.Playing, withinSeconds: 3);
            party.Wait(3);
        }
    }

    // At the spin table only the host sets up; the others wait for its questions.
    [Theory]
    [InlineData(nameof(Game_Booze_Spin), false)]
    [InlineData(nameof(Game_Booze_King), true)]
    [InlineData(nameof(Game_Booze_Bomb), true)]
    [InlineData(nameof(Game_Booze_Ladder), true)]
    public void Each_phone_greets_the_table_unless_it_waits_for_the_host(string scene, bool membersGreet)
    {
        var phones = party.AddSignedInPhones(2);
        party.SeatInPrivateRoom(phones);
        // One list per seat, filled before the game is entered so that the greeting is not missed.
        // Clips carry the scene name, so the same clip played in another scene is not counted.
        var heard = phones.Select(_ => new List<string>()).ToArray();
        foreach (var (seat, phone) in phones.Index())
            phone.App.Audio.Played += clip => heard[seat].Add($"{phone.Scene} {clip.Name}");

        phones[0].EnterRoomGame(scene);
        party.Wait(2.5f);
        party.UntilQuiet();

        Assert.Equal([1, membersGreet ? 1 : 0], heard.Select(clips => clips.Count(clip => clip == $"{scene} MP3_waiting_in")));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Offline_a_full_table_plays_on_one_phone(string scene)
    {
        var phone = party.AddPhone();
        // Set before the scene opens, as this one phone has to act for the whole table.
        phone.Autoplayer = Game(scene).NewAutoplayer();
        phone.Open(scene);

        phone.StartBooze();
        party.FinishBooze(phone);
        phone.Tap("Button_ResultConfirm");

        Assert.InRange(phone.Booze().m_nCurrRoomUsers, 6, 8);
        Assert.False(phone.Booze().Hud.Result.Active);
    }

    /// <summary>
    /// Throws on an unknown or doubled scene name.
    /// </summary>
    private static BoozeStop Game(string scene) => BoozeStop.Games.Single(game => game.Scene == scene);
}
