/*
 * Lays out the room's screen and fits it to the player's role. Build places both category buttons
 * at the same spot and stacks the three hints in one well; ShowRole, run from Update, then parts
 * the buttons for a host and leaves a single hint active.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class Room
{
    private const float HostButtonX = 256;

    private Button partyGames = null!;
    private Button allGames = null!;
    private Text aloneHint = null!;
    private Text hostHint = null!;
    private Text memberHint = null!;

    protected override SceneObject Build() =>
        Screen("room/parlour",
            table.Build().At(0, -140),
            invitation.Build().At(0, 574),
            Well(1000, 76,
                Hint(Loc("Room_Hint_Alone")).As(out aloneHint),
                Hint(Loc("Room_Hint_Host")).As(out hostHint),
                Hint(Loc("Room_Hint_Member")).As(out memberHint)).At(0, -708),
            Leading(HubScene, "hub/category-drinking", Loc("Hub_Party"), Tone.Berry)
                .Named("Button_SelectCategory").As(out partyGames),
            Leading(nameof(Category), "hub/category-brain", Loc("Room_AllGames"), Tone.Mint)
                .Named("Button_Categories").Set(it => it.X = HostButtonX).Hidden().As(out allGames),
            GameTop.Bar()).With(press);

    private static Text Hint(Caption caption) => Label(caption, 38).Tinted(Color.White).Sized(950, 66);

    /// <summary>
    /// The handler gets the button itself, so that OnButton_SelectCategory can shake or pulse the
    /// one pressed.
    /// </summary>
    private Button Leading(string scene, string picture, Caption caption, Tone tone) =>
        SlabButton(tone, 490, 170,
                Sprite(picture).Sized(150, 124).At(-150, 0),
                Headline(caption, 50).Sized(290, 130).At(78, 0))
            .At(0, -852).Set(button => button.OnClick(() => OnButton_SelectCategory(button, scene)));

    private void ShowRole(bool isHost, bool isAlone)
    {
        // The second button's visibility serves as the memory of the last role, so it has to be
        // read before it is set below. A host sees the centres at -256 and 256, which leaves 22
        // between buttons 490 wide.
        if (allGames.Active != isHost)
            partyGames.X = isHost ? -HostButtonX : 0;
        allGames.Active = isHost;
        aloneHint.Active = isAlone;
        hostHint.Active = isHost && !isAlone;
        memberHint.Active = !isHost && !isAlone;
    }
}
