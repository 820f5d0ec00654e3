/*
 * Shows the tips as pages side by side in a horizontal scroll view. Arrows and dots only ask the
 * pager to move; the pager answers with Turned, and OnChangeToggle then updates dots and arrows.
 * Drags and the wheel end in the same event, so the controls follow the page however it was
 * turned.
 */
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>How the games are played: a page for each family, turned by dragging, the wheel, the arrows or the dots.</summary>
public sealed class GameTip : LobbyPanel
{
    private const float Width = 1000;
    private const float Height = 1680;
    /// <summary>
    /// Serves as both the view's width and the spacing of its rows. The pager takes the view's
    /// width for one page, so the two must stay equal or it would rest between pages.
    /// </summary>
    private const float PageWidth = 960;
    private const float PageHeight = 1400;
    private const float RowWidth = 900;

    /// <summary>The height that a page's games share.</summary>
    private const float RowsHeight = 1130;

    private readonly PagingScrollViewController pager = new();
    private ScrollView view = null!;
    private Toggle[] toggles = null!;
    private Button previous = null!;
    private Button next = null!;

    public override void Open()
    {
        // The pictures are loaded only for those who ask for the tips.
        if (view.ContentLength == 0)
            view.SetRows(TipBook.Pages.Select(PageOf), PageWidth);
        base.Open();
    }

    /// <summary>
    /// The dots stand 100 apart between arrows whose inner edges lie at -270 and 270. Five pages
    /// would still fit; a sixth would push the outer dots under the arrows.
    /// </summary>
    protected internal override SceneObject Build()
    {
        pager.Turned += OnChangeToggle;
        return Popup(Loc("Lobby_Tips"), Width, Height,
            new ScrollView { Horizontal = true }.Sized(PageWidth, PageHeight).At(0, 50).With(pager).As(out view),
            Arrow(step: -1).Named("Button_PreviousPage").As(out previous),
            Cells(TipBook.Pages.Count, 100, 100, Many(TipBook.Pages.Count, Dot, out toggles)).At(0, -735),
            Arrow(step: 1).Named("Button_NextPage").As(out next),
            CloseButton(Width, Height).OnClick(Close));
    }

    private static SceneObject PageOf(TipPage page)
    {
        // Five tips give a pitch of 226 and rows 210 high, four give 282.5 and 266.5; the 16 left
        // over is the gap. A page needs at least one tip, since their count is the divisor.
        var pitch = RowsHeight / page.Tips.Count;
        return Group(
            Figure.Stage(RowWidth, 236,
                Sprite(page.Picture).Sized(200).At(-330, 0).Swaying(4),
                Headline(page.Title, 54).Tinted(Tone.Sun.Light).AlignLeft().Sized(640, 76).At(105, 64),
                Label(page.Rule, 34).Tinted(Color.White).AlignLeft().Sized(640, 132).At(105, -38)).At(0, 572),
            Cells(1, RowWidth, pitch, page.Tips.Select(tip => RowOf(tip, page.Tone, pitch - 16))).At(0, -122));
    }

    /// <summary>
    /// Sizes follow the height: at 210 the title is centred at 63 and the words get 130. The
    /// title's lower edge and the words' upper edge stay about a pixel apart at any height.
    /// </summary>
    private static Box RowOf(Tip tip, Tone tone, float height) =>
        ListRow(RowWidth, height,
            new Box(CardStyle(tone.Light, 40) with { Bottom = tone.Dark }).Sized(206, height - 20).At(-337, 0)
                .Holding(Sprite(tip.Picture).Sized(172)),
            Label(tip.Title, 42).Tinted(tone.Lip).AlignLeft().Sized(640, 58).At(110, height / 2 - 42),
            Label(tip.Words, 35).AlignLeft().Sized(640, height - 80).At(110, -32).Set(it => it.FromTop = true));

    /// <summary>
    /// The step also picks side and direction: -1 puts the arrow at -360 with the icon as drawn, 1
    /// puts it at 360 with the icon mirrored.
    /// </summary>
    private Button Arrow(int step) =>
        SlabButton(Tone.Sun, 180, 116, Icon("back", 66).Scaled(-step, 1))
            .At(step * 360, -735).OnClick(() => pager.ClickPage(step));

    private Toggle Dot(int page) =>
        new Toggle(new Box(CardStyle(Tone.Berry.Dark, 34)).Sized(68), new Box(CardStyle(Paints.Sand, 22)).Sized(44))
            .Sized(96).Named($"Page{page}").OnClick(() => pager.SlideTo(page));

    /// <summary>
    /// Also runs when the pager is enabled, as that slides to page 0. With four pages, page 0
    /// disables the previous arrow and page 3 the next one.
    /// </summary>
    private void OnChangeToggle(int shown)
    {
        foreach (var (page, toggle) in toggles.Index())
            toggle.IsOn = page == shown;
        previous.Interactable = shown > 0;
        next.Interactable = shown < toggles.Length - 1;
    }
}
