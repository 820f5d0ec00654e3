/*
 * Builds its own screens on a bare phone to picture widgets and overlays that no scene owns. A
 * gallery of portraits, name plates and flags comes first and stays behind the toast; a plain
 * backdrop is then added for the flying rewards, the popups and the loading cover. Each popup is
 * dismissed before the next one opens.
 */
using EightSeats.Core;
using EightSeats.Ui;
using static EightSeats.Ui.Kit;

namespace EightSeats.Harness;

/// <summary>What belongs to no scene: portraits, flags, toasts, flying rewards and the common popups.</summary>
internal sealed class UiServicesStop : TourStop
{
    private static readonly int[] Rings = [0, 201, 204, 241];
    private static readonly int[] Boards = [0, 301, 305, 343];
    /// <summary>
    /// Player reads Rings, Boards and Nicknames with the same index, and the length of this one
    /// sets how many players are drawn. The other two need at least as many entries.
    /// </summary>
    private static readonly string[] Nicknames = ["Mina", "민아의테이블", "GUEST1234567", "Théo"];

    public override string Scene => "UiServices";
    public override bool IsPlayersScene => false;

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddPhone());
        phone.App.Scenes.Root.Add(Gallery());
        visit.Shoot("portraits-and-flags");
        phone.Get<ToastManager>().Localize("CommonPopup_Lost");
        phone.Wait(0.5f);
        visit.Shoot("toast");
        phone.Wait(2);

        phone.App.Scenes.Root.Add(Backdrop(NightBackdrop));
        phone.Get<RewardEffector>().Play(BalanceEffect.COIN);
        phone.Wait(0.6f);
        // Started 0.6 seconds after the coins, so the picture 0.35 seconds later finds the coins
        // 0.95 seconds into their flight and the gems 0.35.
        phone.Get<RewardEffector>().Play(BalanceEffect.GEM);
        phone.Get<ToastManager>().Localize("Common_Prize", 1);
        phone.Wait(0.35f);
        visit.Shoot("rewards");
        phone.Wait(2);

        phone.Get<CommonPopup>().TurnOnRestart();
        phone.Wait(0.5f);
        visit.Shoot("restart");
        phone.Tap(phone.TextOf("CommonPopup_Quit"));

        phone.Get<CommonPopup>().BackToLobby();
        phone.Wait(0.5f);
        visit.Shoot("back-to-lobby");
        phone.Press(Key.Escape);

        // Add hands back the cover it was given, so Show can follow in the same statement.
        phone.App.Scenes.Root.Add(new LoadingCover()).Show();
        phone.Wait(0.3f);
        visit.Shoot("loading");
    }

    private static SceneObject Gallery() =>
        Screen(NightBackdrop,
            Cells(4, 260, 250,
                new Portrait(170),
                new Portrait(170) { Avatar = 3 },
                new Portrait(170) { Avatar = 12, Level = 7, Flag = 54, Grey = true },
                new Portrait(100) { Avatar = 8, Level = 2, Flag = FlagSprite.None, Ring = 243 }).At(0, 820),
            Cells(2, 520, 360, Many(Nicknames.Length, Player, out _)).At(0, 370),
            Cells(13, 80, 66, FlagSprite.Msprite_Flags.Select(flag => Sprite(flag).Sized(76))).At(0, -420));

    /// <summary>
    /// Multiplying the index spreads the values: player 0 has avatar, level and flag 0, while
    /// player 3 has avatar 15, level 24, flag 93, ring 241 and board 343.
    /// </summary>
    private static SceneObject Player(int index) =>
        Group(
            new Portrait(190) { Avatar = index * 5, Level = index * 8, Flag = index * 31, Ring = Rings[index] }.At(0, 40),
            new NamePlate { Nickname = Nicknames[index], Nickboard = Boards[index] }.At(0, -135));
}
