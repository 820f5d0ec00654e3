/*
 * Shows a club in a popup: emblem, level, name, one person's portrait and nickname, and three
 * lines of figures. The content comes in two parts. Introduce writes what the ranking row knows,
 * and Open adds the looked-up details and shows the popup. Introduce belongs before Open, or the
 * name, nickname, rank and member count of an earlier club remain.
 */
using EightSeats.Core;
using EightSeats.Ui;
using static EightSeats.Meta.ProfileSheet;

namespace EightSeats.Meta;

/// <summary>The popup about a club.</summary>
internal sealed class ClubProfile : SceneObject
{
    private const float Height = 1000;

    private readonly Box popup;
    private readonly Portrait portrait;
    private readonly Image MImage_ClubIcon;
    /// <summary>
    /// Hidden for good when the constructor gets a nameField, which sits in the same spot;
    /// Introduce still writes to it.
    /// </summary>
    private readonly Text mText_Guild;
    private readonly Text mText_Nick;
    private readonly Text mText_Level;
    private readonly Text mText_Rank;
    private readonly Text mText_AmountMember;
    private readonly Text mText_AmountPoint;

    /// <param name="title">Says whose club it is.</param>
    /// <param name="nameField">Takes the place of the club's name, where that can be changed.</param>
    public ClubProfile(Caption title, SceneObject? nameField = null) =>
        popup = Add(Popup(title, Width, Height,
            Stage(
                Sprite().Sized(280).At(-240, 0).Swaying(3).As(out MImage_ClubIcon),
                Label("", 52).Tinted(Tone.Sun.Light).AlignLeft().Sized(450, 76).At(160, 80).As(out mText_Level),
                new Portrait(110).At(0, -54).As(out portrait),
                Headline("", 42).AlignLeft().Sized(300, 100).At(240, -54).As(out mText_Nick)).At(0, 240),
            Label("", 62).Sized(800, 100).At(0, -2).Hidden(nameField != null).As(out mText_Guild),
            (nameField ?? Group()).At(0, -2),
            Cells(1, 820, LinePitch,
                Line("trophy", Loc("Ranking_Rank"), out mText_Rank),
                Line("people", Loc("Ranking_Members"), out mText_AmountMember),
                Line("bolt", Loc("Ranking_Exp"), out mText_AmountPoint)).At(0, -250),
            CloseButton(Width, Height).OnClick(() => popup!.Hide())));

    /// <summary>
    /// Turns false as soon as the close button hides the popup.
    /// </summary>
    public bool IsOpen => popup.Active;

    /// <summary>What the ranking itself says about the club.</summary>
    public void Introduce(Fields row, string name)
    {
        (mText_Guild.Value, mText_Nick.Value) = (name, row.Text("nick"));
        (mText_Rank.Value, mText_AmountMember.Value) = (row.Text("rank"), row.Text("member"));
    }

    /// <summary>
    /// Here level belongs to the person in the portrait and clubLevel to the club. The popup is
    /// shown last, when the values are in place.
    /// </summary>
    public void Open(int avatar, int level, int clubLevel, long clubExp)
    {
        (portrait.Avatar, portrait.Level) = (avatar, level);
        MImage_ClubIcon.Sprite = EmblemOf(clubLevel);
        // Known clamps the level to 0 up to MAX_USER_LEVELS - 1, so -1 reads entry 0. The table
        // needs a name for each index in that range.
        mText_Level.Value = GameManager.strClubLevelName[Known(clubLevel)];
        mText_AmountPoint.Value = this.ParsingNumber(clubExp);
        popup.Show();
    }

    /// <summary>
    /// The account carries two levels: its own goes to the portrait, and the one nested under
    /// "club" chooses the emblem and level name.
    /// </summary>
    public void Open(Fields account) =>
        Open(account.Int("avata"), account.Int("level"), account["club"].Int("level"), account["club"].Long("club_exp"));
}
