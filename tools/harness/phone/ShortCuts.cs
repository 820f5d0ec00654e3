using EightSeats.Core;
using EightSeats.Net;

namespace EightSeats.Harness;

/// <summary>Ways past the screens, for tests that are about something else. They still use the real backend.</summary>
public static class ShortCuts
{
    /// <summary>A phone with its guest account loaded, in no scene yet. An earlier phone's folder brings its account.</summary>
    public static Phone AddSignedInPhone(this Party party, string? dataFolder = null)
    {
        var phone = party.AddPhone(dataFolder, offline: false);
        var own = phone.Get<GameManager>();
        own.strInitGameScene = "";
        own.USER_ID = phone.Get<DeviceIdentity>().DeviceId;
        phone.Get<DayGiftPage>().ForgoCalendar();
        phone.Get<AccountPage>().APICalls_MyInfo();
        phone.Until(() => own.MY_INFO_DONE);
        return phone;
    }

    public static Phone[] AddSignedInPhones(this Party party, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => party.AddSignedInPhone())];

    /// <summary>The first makes a private room, the others join it in order, and everyone has everyone's nickname.</summary>
    public static void SeatInPrivateRoom(this Party party, params IReadOnlyList<Phone> phones)
    {
        Enter(phones[0], (entry, failed) => entry.MakeRoom(entry, failed));
        party.JoinPrivateRoom(phones[0], [.. phones.Skip(1)]);
    }

    public static void JoinPrivateRoom(this Party party, Phone member, params IReadOnlyList<Phone> newcomers)
    {
        var room = member.Get<GameManager>().GAME_SERVER_ROOMID;
        foreach (var phone in newcomers)
            Enter(phone, (entry, failed) => entry.FindRoom(entry, room, failed));
        party.UntilQuiet();
    }

    /// <summary>
    /// Starts the backend again and steps until these phones have polled the notices. A backend that has just started
    /// knows nobody's whereabouts, and seats a player only once a signed call has come from there.
    /// </summary>
    public static void RestartBackendUntilKnown(this Party party, params IReadOnlyList<Phone> phones)
    {
        party.RestartBackend();
        var polls = phones.Select(PollsOf).ToArray();
        if (!party.TryUntil(() => phones.Select(PollsOf).Zip(polls).All(count => count.First > count.Second), 5))
            throw new InvalidOperationException("A phone did not poll the notices after the restart.");

        static int PollsOf(Phone phone) => phone.Line.RequestsTo("noti.php").Count(request => request.IsDone);
    }

    /// <summary>Steps until no phone has a packet waiting for its turn.</summary>
    public static void UntilQuiet(this Party party, float withinSeconds = 30)
    {
        party.Step();
        if (!party.TryUntil(() => party.Phones.All(phone => phone.Get<GameServer>().Queue.Count == 0), withinSeconds))
            throw new InvalidOperationException($"Packets were still waiting after {withinSeconds} s.");
    }

    private static void Enter(Phone phone, Action<RoomEntry, Action<EntryFailure>> ask)
    {
        var entry = phone.Get<RoomEntry>();
        phone.Get<GameManager>().ROOM_TYPE = ENUM_ROOM_TYPE.MEETING;
        ask(entry, failure => throw new InvalidOperationException($"No seat: {failure}"));
        phone.Until(() => !entry.IsBusy);
    }
}
