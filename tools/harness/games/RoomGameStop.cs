using EightSeats.Core;
using EightSeats.Framework;

namespace EightSeats.Harness;

/// <summary>
/// How a room game is played by itself. Deriving from this puts a game into the tour, the bench and the round tests.
/// </summary>
public abstract class RoomGameStop : TourStop
{
    /// <summary>False for a game of chance, in which the careful player need not beat the careless one.</summary>
    public virtual bool RewardsSkill => true;

    public static IEnumerable<RoomGameStop> Games => All.OfType<RoomGameStop>();

    public abstract Autoplayer NewAutoplayer();

    /// <summary>Sets an autoplayer at each phone: the most careful at the first, and each next one a little worse.</summary>
    public void Seat(params IReadOnlyList<Phone> phones)
    {
        foreach (var (index, phone) in phones.Index())
        {
            phone.Autoplayer = NewAutoplayer();
            phone.Autoplayer.Skill = 1 - (float)index / Math.Max(1, phones.Count - 1);
        }
    }

    public override void Play(Visit visit)
    {
        var phones = visit.Party.AddSignedInPhones(4);
        var phone = visit.Watch(phones[0]);
        Seat(phones);
        foreach (var (index, player) in phones.Index())
            player.Get<GameManager>().USER_AVATAR_IDX = index * 5 + 2;
        visit.Party.EnterQuickMatch(phones, Scene);
        phone.UntilScene(Scene);
        phone.Wait(3);
        visit.Shoot("waiting");

        phone.UntilPhase(RoundPhase.Countdown);
        phone.Wait(1.4f);
        visit.Shoot("countdown");
        phone.UntilPhase(RoundPhase.Playing);
        ShootPlay(visit, phone);

        phone.UntilPhase(RoundPhase.Result);
        phone.Wait(1.5f);
        visit.Shoot("result");
        ShootMore(visit, phones);
    }

    /// <summary>Takes the pictures of play, which has just begun.</summary>
    protected virtual void ShootPlay(Visit visit, Phone phone)
    {
        var third = phone.Round().Rules.TIME_GAME_LIMIT / 3;
        for (var shot = 0; shot < 2; shot++)
        {
            phone.Wait(third);
            visit.Shoot("play");
        }
    }

    /// <summary>Goes on after the first result, for a game that has more to show, such as later stages.</summary>
    protected virtual void ShootMore(Visit visit, Phone[] phones) { }
}
