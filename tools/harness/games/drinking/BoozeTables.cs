using EightSeats.Core;
using EightSeats.Games.Drinking;

namespace EightSeats.Harness;

/// <summary>Seating phones in a drinking game, and waiting for the steps of its round.</summary>
public static class BoozeTables
{
    private const float LongestPhaseSeconds = 90;

    /// <summary>A private room of new phones, led into the game through the hub. The first is the host, and may start.</summary>
    /// <param name="nicknames">By seat, in place of the names that the backend gives.</param>
    public static Phone[] SeatAtTable(this Party party, string scene, int count, IReadOnlyList<string>? nicknames = null)
    {
        var phones = party.AddSignedInPhones(count);
        foreach (var (seat, phone) in phones.Index())
        {
            var own = phone.Get<GameManager>();
            own.USER_AVATAR_IDX = (seat * 7 + 2) % GameManager.MAX_AVATARS;
            own.USER_NICKNAME = nicknames?[seat] ?? own.USER_NICKNAME;
        }

        party.SeatInPrivateRoom(phones);
        phones[0].EnterRoomGame(scene);
        party.Wait(2.5f);
        party.UntilQuiet();
        return phones;
    }

    public static GamesBooze Booze(this Phone phone) => phone.Live<GamesBooze>();

    public static void UntilPhase(this Phone phone, BoozePhase phase) =>
        phone.Until(() => phone.App.Find<GamesBooze>()?.Phase == phase, LongestPhaseSeconds, $"the phase {phase}");

    /// <summary>The host presses start. Returns when the round has begun on its phone.</summary>
    public static void StartBooze(this Phone host)
    {
        host.Tap("Button_GameStart");
        host.Until(() => host.Booze().Phase != BoozePhase.Waiting);
    }

    /// <summary>Waits for the running round's result, and until every phone is ready for the next.</summary>
    public static void FinishBooze(this Party party, params IReadOnlyList<Phone> phones)
    {
        phones[0].UntilPhase(BoozePhase.Result);
        foreach (var phone in phones)
            phone.UntilPhase(BoozePhase.Waiting);
    }
}
