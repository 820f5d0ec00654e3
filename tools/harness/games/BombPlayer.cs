using EightSeats.Core;
using EightSeats.Framework;

namespace EightSeats.Harness;

/// <summary>Notices the bomb and drags it towards another seat. A careless player is slow and aims badly.</summary>
public sealed class BombPlayer : Autoplayer
{
    private const float DragPixels = 280;

    private bool hasNoticed;

    /// <summary>Drags from the middle of the table towards a seat, or so many degrees beside it.</summary>
    public static Hand Throw(Phone phone, int seat, float degreesOff = 0)
    {
        var table = phone.Shown<BombTable>().Single();
        var direction = Angles.Direction(Angles.Of(table.DirectionOf(seat)) + degreesOff);
        return phone.Hand.Swipe(table.ScreenPosition, table.ScreenPosition + direction * DragPixels, seconds: 0.25f);
    }

    /// <summary>Takes the pictures of play, which has just begun: first on the holder's phone, then on this one.</summary>
    public static void ShootRound(Visit visit, Phone phone)
    {
        var table = phone.Shown<BombTable>().Single();
        phone.Until(() => table.Stage == BombStage.Live);
        var holder = phone.Party.Phones.Single(it => it.Get<GameManager>().USER_IDX == table.Holder);
        visit.Watch(holder).Wait(0.45f);
        visit.Shoot("holding");
        holder.Until(() => holder.App.Input.PointerHeld);
        holder.Wait(0.15f);
        visit.Shoot("aiming");
        holder.Wait(0.6f);
        visit.Shoot("passed");
        visit.Watch(phone).Party.TryUntil(() => table.HasExploded, withinSeconds: 5.5f);
        visit.Shoot("panic");
        phone.Until(() => table.HasExploded, withinSeconds: 60);
        phone.Wait(0.25f);
        visit.Shoot("explosion");
        phone.Wait(1.4f);
        visit.Shoot("caught");
    }

    public override void Act(Phone phone)
    {
        if (phone.Shown<BombTable>().FirstOrDefault() is not { IsOwnTurn: true } table)
        {
            hasNoticed = false;
            return;
        }

        var others = Enumerable.Range(0, table.Seats).Where(seat => seat != table.Holder && table.TakesPart(seat)).ToList();
        if (!hasNoticed)
            phone.Hand.Rest(BySkill(careless: 2, careful: 0.6f) * phone.Whims.Range(0.8f, 1.3f));
        else if (others.Count > 0)
            Throw(phone, phone.Whims.Pick(others), BySkill(careless: 40, careful: 10) * phone.Whims.Range(-1f, 1f));
        hasNoticed = !hasNoticed;
    }
}
