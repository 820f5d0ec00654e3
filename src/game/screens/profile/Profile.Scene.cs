/*
 * Builds the profile's object tree and hands its parts to the fields that the rest of the class
 * writes to. Identity and ClubRow supply the two larger pieces, and the avatar picker sits in the
 * same popup below them. Texts and pictures of the account start empty, so Build has to run before
 * ShowAccount, which fills them.
 */
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class Profile
{
    public const string NicknameField = "Field_Nickname";

    private const float Width = 1000;
    private const float Height = 1640;

    private Portrait mImage_myImage = null!;
    private Image mImage_ProfileFlag = null!;
    private Image mImage_Guild = null!;
    private InputField mInputField_userid = null!;
    /// <summary>
    /// The coupon and the pencil beside it both follow HasFreeChange, through ControlNickButton.
    /// </summary>
    private RenameCoupon nickCoupon = null!;
    private SceneObject nickNameArrow = null!;
    private Text mText_Level = null!;
    private Text mText_Guild = null!;
    private Text mText_Amountgame = null!;
    private Text mText_Count1st = null!;
    private Text mText_AmountPoint = null!;
    private Text mText_Rank = null!;
    private Flourish flourish = null!;

    /// <summary>
    /// The main popup is left visible and so comes and goes with the panel, while the club and flag
    /// popups are opened by their own Show calls. The flourish lies beside the popups, and
    /// Celebrate gives it the portrait's position.
    /// </summary>
    protected internal override SceneObject Build() =>
        Group(
            Popup(Loc("Profile_Title"), Width, Height,
                Identity().At(0, 555),
                Cells(2, 458, 132,
                    Figure.Tile("mouse", Loc("Profile_Games"), out mText_Amountgame),
                    Figure.Tile("trophy", Loc("Profile_Wins"), out mText_Count1st),
                    Figure.Tile("star", Loc("Profile_Points"), out mText_AmountPoint),
                    Figure.Tile("medal", Loc("Profile_Rank"), out mText_Rank)).At(0, 245),
                ClubRow().At(0, 35),
                avatars.Layout().At(0, -410),
                CloseButton(Width, Height).OnClick(Close)).Hidden(false),
            club.Layout(),
            flags.Layout(),
            new Flourish().As(out flourish));

    /// <summary>
    /// MaxLength bounds the name while it is typed, which is why OnEnd_EditPenalty tests only the
    /// lower limit. That check hangs on EditEnded, so half-typed names are not refused.
    /// </summary>
    private Box Identity() =>
        Figure.Stage(900, 330,
            Sprite("effects/rays").Sized(310).At(-290, 0).Faded(0.5f).Spinning(12),
            new Portrait(210).At(-290, 0).As(out mImage_myImage),
            Field(Loc("Profile_Nickname"), 430).Named(NicknameField).At(80, 72).As(out mInputField_userid)
                .Set(it => it.MaxLength = Names.MaxNameLength).Set(it => it.EditEnded += OnEnd_EditPenalty),
            Icon("pencil", 80).At(270, 112).Swaying(10, 0.9f).As(out nickNameArrow),
            new RenameCoupon().At(368, 72).As(out nickCoupon),
            Headline("", 44).Tinted(Tone.Sun.Light).AlignLeft().Sized(400, 70).At(72, -76).As(out mText_Level),
            SlabButton(Tone.Sky, 136, 116, Sprite().Sized(84).As(out mImage_ProfileFlag))
                .Named("Button_Flag").At(358, -76).OnClick(flags.OnButtonFlagPopup));

    /// <summary>
    /// Emblem and name come from the shared state, while a press fetches the club's details anew.
    /// Scaling the back arrow by -1 across mirrors it, so it points onward.
    /// </summary>
    private Button ClubRow() =>
        SlabButton(Tone.Mint, 900, 136,
                Sprite().Sized(130).At(-365, 0).As(out mImage_Guild),
                Headline("", 48).AlignLeft().Sized(440, 80).At(-60, 0).As(out mText_Guild),
                Label(Loc("Profile_Club"), 36).AlignRight().Sized(180, 80).At(255, 0),
                Icon("back", 56).Scaled(-1, 1).At(390, 0))
            .Named("Button_Club").OnClick(club.OnButtonClub);
}
