/*
 * Builds the sign-in screen: a nickname field, two gender toggles and the button that signs in.
 * Enter in the field and a press of the button both reach OnButton_Login, which lets one through
 * at a time. The field only caps the length; OnLogin checks the minimum and the characters.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class Login
{
    private InputField mText_NickName = null!;

    protected override SceneObject Build() =>
        Group(
            TitleArt.Screen(),
            Panel(940, 470,
                Field(Loc("Profile_Nickname"), 840).Named(Profile.NicknameField).At(0, 135).As(out mText_NickName)
                    .Set(it => it.MaxLength = Names.MaxNameLength).Set(it => it.Submitted += OnButton_Login),
                Genders().At(-215, -75),
                PushButton(Loc("SignIn_Accept"), Tone.Mint, 380, 150).Named("Button_Login").At(230, -75).OnClick(OnButton_Login))
                .At(0, -630),
            TitleArt.SmallPrint(App.Get<Config>().Copyright));

    private Grid Genders()
    {
        // The order matters: index 0 is female and 1 is male, as the choice below expects.
        Toggle[] both = [Gender(ENUM_USER_GENDER.FEMALE, FemaleAvatar), Gender(ENUM_USER_GENDER.MALE, MaleAvatar)];
        foreach (var toggle in both)
            toggle.Group = both;
        // Any stored value other than MALE selects the female toggle.
        both[GameManager.USER_GENDER == (int)ENUM_USER_GENDER.MALE ? 1 : 0].IsOn = true;
        return Cells(2, 210, 200, both);
    }

    /// <summary>
    /// A change stores gender and avatar together, so the two stay matched.
    /// </summary>
    private Toggle Gender(ENUM_USER_GENDER gender, int avatar) =>
        new Toggle(
                Group(new Portrait(190) { Avatar = avatar }, Slab(Tone.Mint, 72, 72, Icon("check", 44)).At(66, -68)),
                new Portrait(150) { Avatar = avatar, Grey = true })
            .Sized(200).Named($"Toggle_{gender}").Set(it => it.Changed += _ => OnToggle_Gender(gender, avatar));
}
