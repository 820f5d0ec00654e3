/*
 * Visits to the player and club rankings. Both stops picture the empty list first, then add rivals
 * and a score, make the screen load again and go through the same three popups with the shared
 * helper. The helper leaves the player's own entry open, and each stop goes on from there: one
 * closes it and scrolls to the end, the other renames the club in it.
 */
using EightSeats.Framework;
using EightSeats.Meta;
using EightSeats.Ui;

namespace EightSeats.Harness;

internal abstract class RankingStop : TourStop
{
    /// <summary>Looks at a prize, a rival and the player's own entry, which stays open.</summary>
    protected static void OpenPopups(Visit visit, Phone phone, string chest)
    {
        // The chest's name differs between the two rankings, so the caller passes it in.
        phone.Tap(chest);
        visit.ShootAfter(2.5f, "prize");
        phone.Tap(InputManager.ClosePopupButton);
        phone.Tap("Row1");
        visit.ShootAfter(1, "rival");
        phone.Tap(InputManager.ClosePopupButton);
        phone.Tap("Button_MyProfile");
        visit.ShootAfter(1, "own");
    }
}

internal sealed class RankStop : RankingStop
{
    public override string Scene => nameof(Special_Rank);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        phone.Tap("Button_Rank");
        visit.ShootAfter(1, "empty");

        visit.Party.AddRivals(110);
        phone.AddScore(900_000);
        // Switching the tab after the scores are in makes the new entries show.
        phone.Tap("Tab1");
        visit.ShootAfter(1, "month");
        OpenPopups(visit, phone, "Chest1");
        phone.Tap(InputManager.ClosePopupButton);

        // Single throws unless exactly one such list is on screen.
        var list = phone.Shown<LongList>().Single();
        // Both offsets are read anew each turn, so a list that grows while it scrolls is still
        // followed to its end. A list that fits the screen is not rolled at all.
        while (list.Offset < list.MaxOffset)
        {
            phone.Roll(list, -4);
            phone.Wait(0.5f);
        }
        visit.Shoot("last rows");
        phone.Press(Key.Escape);
        phone.UntilLobby();
    }
}

internal sealed class ClubStop : RankingStop
{
    public override string Scene => nameof(Special_Club);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        phone.Tap("Button_Rank");
        phone.Tap("Button_Club");
        visit.ShootAfter(1, "empty");

        visit.Party.AddRivals(12);
        phone.AddScore(2_000_000);
        phone.Tap("Button_Refresh");
        visit.ShootAfter(1, "clubs");
        OpenPopups(visit, phone, "Chest4");
        // The rename field is in the player's own entry, which OpenPopups left open.
        phone.Fill(ClubRename.FieldName, "Otters");
        phone.Tap(ClubRename.ConfirmButton);
        phone.Wait(0.5f);
        phone.Tap(InputManager.ClosePopupButton);
        visit.ShootAfter(1, "renamed");
    }
}
