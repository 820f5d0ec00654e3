/*
 * Lets the player mark one flag in a scrolling grid and confirm it, free or for diamonds.
 * OnButtonFlagPopup fills the list on the first opening, marks the account's flag, scrolls to it
 * and picks the fitting confirm button. Taps only move the mark, held in mInt_FlagCount;
 * confirming checks it and sends one request. The shared flag, change count and diamonds move only
 * after the server's success, and Accepted follows.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The popup in which players choose their country's flag. The first choice is free.</summary>
internal sealed class FlagPicker : UiScript
{
    private const float Width = 980;
    private const float Height = 1520;
    private const int Columns = 5;
    private const float Pitch = 172;
    private const float ListHeight = 1120;

    /// <summary>
    /// Indexed like FlagSprite.Countries. An entry stays null until the list makes the row that
    /// holds its flag.
    /// </summary>
    private readonly SceneObject?[] marks = new SceneObject?[FlagSprite.Countries.Count];
    private ScrollView list = null!;
    private Button freeConfirm = null!;
    private Button paidConfirm = null!;
    private int mInt_FlagCount;

    public event Action? Accepted;

    private bool IsFree => GameManager.USER_FLAG_COUNT == 0;

    public SceneObject Layout() =>
        Popup(Loc("Profile_Flag"), Width, Height,
            ScrollList(Columns * Pitch + 40, ListHeight).At(0, 90).As(out list),
            ConfirmButton("ticket", Loc("Rename_Free")).As(out freeConfirm),
            ConfirmButton("diamond", $"{Prices.FlagChangeDiamonds}").As(out paidConfirm),
            CloseButton(Width, Height).OnClick(() => Object.Hide())).With(this);

    public void OnButtonFlagPopup()
    {
        // A hundred pictures are too many to load with every lobby.
        if (list.ContentLength == 0)
        {
            var rows = Enumerable.Range(0, marks.Length).Chunk(Columns).ToArray();
            // Rows hold five flags and the last may be shorter: 12 flags would give rows of 5, 5
            // and 2.
            list.SetRows(rows.Length, row => Cells(Columns, Pitch, Pitch, rows[row].Select(FlagButton)), Pitch);
        }

        // Drops a choice left unconfirmed at an earlier opening. It has to come before the row is
        // worked out, which reads mInt_FlagCount.
        OnButtonFlag(GameManager.USER_FLAG);
        // FlagSprite.None is no place in the grid, so a player without a flag starts at the top
        // row.
        var ownRow = mInt_FlagCount == FlagSprite.None ? 0 : mInt_FlagCount / Columns;
        // Puts the middle of the row at the middle of the view. Row 10 has its middle at 10.5 *
        // 172 = 1806, and less half the height, 560, the offset is 1246.
        list.Offset = (ownRow + 0.5f) * Pitch - ListHeight / 2;
        (freeConfirm.Active, paidConfirm.Active) = (IsFree, !IsFree);
        Object.Show();
    }

    private Button ConfirmButton(string icon, Caption price) =>
        SlabButton(Tone.Mint, 640, 140,
                Headline(Loc("Common_OK"), 54).Sized(270, 100).At(-150, 0),
                Well(280, 84, Icon(icon, 84).At(-88, 0), Headline(price, 44).Sized(160, 70).At(42, 0)).At(150, 0))
            .Named("Button_ConfirmFlag").At(0, -610).OnClick(OnButtonConfirmFlag);

    private Button FlagButton(int flag)
    {
        var mark = Group(new Box(CardStyle(Tone.Sun.Light)).Sized(Pitch - 8), Icon("check", 50).At(52, -48));
        // A row made after a tap reads the current choice here, since OnButtonFlag could not reach
        // a mark that did not exist yet.
        mark.Active = flag == mInt_FlagCount;
        marks[flag] = mark;
        return Hotspot(Pitch - 12, Pitch - 12,
                ListRow(Pitch - 12, Pitch - 12),
                mark,
                Sprite(FlagSprite.Of(flag)).Sized(110).At(0, 20),
                Label(FlagSprite.Countries[flag], 32).Sized(Pitch - 20, 44).At(0, -48))
            .Named($"Flag{FlagSprite.Countries[flag]}").OnClick(() => OnButtonFlag(flag));
    }

    // The rows further down are made as the list comes to them.
    private void OnButtonFlag(int chosen)
    {
        mInt_FlagCount = chosen;
        foreach (var (flag, mark) in marks.Index())
            mark?.Active = flag == chosen;
    }

    private void OnButtonConfirmFlag()
    {
        // The diamonds are checked first, so a player who is short of them hears of that even when
        // the marked flag is the present one.
        if (!IsFree && GameManager.USER_DIAMONDS < Prices.FlagChangeDiamonds)
            ToastManager.Localize("Profile_Less_Gem");
        else if (mInt_FlagCount == GameManager.USER_FLAG)
            ToastManager.Localize("Profile_Duplicate_Flag");
        else
            API_FLAG(mInt_FlagCount);
    }

    private void API_FLAG(int flag) =>
        Page.Dated(App, Profile.ChangePage).Work("change_flag").With("val", flag).TrailingAmpersand().Send(this, reply =>
        {
            if (!reply.IsSuccess)
                return;
            GameManager.USER_FLAG = flag;
            GameManager.USER_FLAG_COUNT = reply.Int("flag_change_count");
            // The count is already the new one from the reply. The free first change brings it to
            // 1 and costs nothing; from 2 on the price is taken off.
            if (GameManager.USER_FLAG_COUNT > 1)
                GameManager.GetDia(-Prices.FlagChangeDiamonds);
            Object.Hide();
            Accepted?.Invoke();
        });
}
