using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>A screen that fetches an event's prizes, stands them a screen apart, and slides from one to the next.</summary>
public abstract class PrizeCarousel : SceneController
{
    protected const int MAX_EVENTS = 10;
    protected const string PressClip = "MP3_ui_popup_01";

    private const float SlideShare = 0.03125f;
    private const float DotPitch = 44;

    private readonly List<(EventArray Entry, PrizeCard Card)> m_listEvent = [];
    private SceneObject dots = null!;
    private SceneObject noPrizes = null!;
    private SceneObject termsOfView = null!;
    private Button mButton_Prev = null!;
    private Button mButton_Next = null!;
    private Button mButton_Apply = null!;

    /// <summary>Holds the stands. Its origin is one screen to the left of the first.</summary>
    protected SceneObject EventList { get; } = new();

    /// <summary>The two arrows and the dots.</summary>
    protected SceneObject Steering { get; } = new();

    protected Flourish Flourish { get; } = new();
    protected Button ApplyButton => mButton_Apply;

    protected int m_nEventCurr { get; private set; }
    protected EventArray EntryInView => m_listEvent[m_nEventCurr].Entry;
    protected PrizeCard CardInView => m_listEvent[m_nEventCurr].Card;

    /// <summary>In pixels, with its sign.</summary>
    protected float SlideLeft => m_listEvent.Count == 0 ? 0 : -(m_nEventCurr + 1) * Design.Width - EventList.X;

    protected sealed override string BackScene => "Special_Event";

    /// <summary>The event's name on the web API.</summary>
    protected abstract string Work { get; }

    protected virtual int MaxEntries => MAX_EVENTS;

    /// <summary>Builds whatever shows one prize, around its card.</summary>
    protected abstract SceneObject Stand(int place, EventArray entry, out PrizeCard card);

    /// <summary>Shows the price of the prize in view, and whether it can be tried for.</summary>
    protected abstract void ShowTerms();

    protected abstract void OnButton_Apply();

    /// <summary>The layout that all carousels share. <paramref name="terms"/> lie to the left of the main button.</summary>
    protected SceneObject Carousel(string backdrop, Caption hint, Caption apply, params IEnumerable<SceneObject> terms) =>
        Screen(backdrop,
            EventList,
            Card(760, 240, Icon("clock", 120).At(-280, 0), Label(Loc("Prize_None"), 46).Sized(520, 190).At(80, 0))
                .At(0, 520).Hidden().PopsIn().As(out noPrizes),
            Steering.Holding(
                Arrow("Button_PrevPrize", -1).OnClick(OnButton_Prev).As(out mButton_Prev),
                Arrow("Button_NextPrize", 1).OnClick(OnButton_Next).As(out mButton_Next),
                Group().At(0, -572).As(out dots)),
            Panel(1020, 320,
                Label(hint, 36).Sized(920, 104).At(0, 88),
                Group(terms).At(-235, -50).As(out termsOfView),
                PushButton(apply, Tone.Mint, 420, 140).Named("Button_Apply").At(260, -50).OnClick(OnButton_Apply)
                    .Set(it => it.Interactable = false).As(out mButton_Apply)).At(0, -772),
            GameTop.Bar(),
            Flourish);

    protected override void Awake()
    {
        base.Awake();
        GameManager.IS_SPECIAL_EVENT = true;
        On(Messages.OnNewSprite, OnNewSprite);
    }

    protected override void Start()
    {
        Sounds.StopMusic();
        Sounds.Play("MP3_waiting_in");
        Page.Keyed(App, "event.php").Work(Work).Send(this, OnList);
    }

    protected override void Update() => EventList.X += SlideLeft * SlideShare;

    /// <summary>Tells the player when the reply is not a success.</summary>
    protected bool Accept(Reply reply)
    {
        if (!reply.IsSuccess)
            OnToast(reply.IsNetworkError ? FixedToasts.Network : FixedToasts.Refusal);
        return reply.IsSuccess;
    }

    private static Button Arrow(string name, int side) =>
        SlabButton(Tone.Sun, 108, 150, Icon("back", 66).Scaled(-side, 1)).Named(name).At(side * 474, 200)
            .Set(it => it.Interactable = false);

    private void OnList(Reply reply)
    {
        var rows = Accept(reply) ? reply.Rows("event_num") : [];
        foreach (var row in rows.Where(row => row.Int("qty", fallback: -1) >= 0).Take(MaxEntries))
        {
            var entry = new EventArray(row);
            var place = m_listEvent.Count;
            EventList.Add(Stand(place, entry, out var card).At((place + 1) * Design.Width, 0));
            dots.Add(new Box(CardStyle(Paints.Cream) with { OutlineWidth = 5 }).Sized(28).At(place * DotPitch, 0));
            m_listEvent.Add((entry, card));
        }

        dots.X = (1 - m_listEvent.Count) * DotPitch / 2;
        if (m_listEvent.Count > 0)
        {
            OnButton_PrevNext();
            return;
        }

        // Without a prize there is no price, and a price of 0 would read as free.
        noPrizes.Show();
        termsOfView.Hide();
    }

    private void OnButton_Prev() => Move(-1);

    private void OnButton_Next() => Move(1);

    private void Move(int by)
    {
        Sounds.Play(PressClip);
        m_nEventCurr = Math.Clamp(m_nEventCurr + by, 0, m_listEvent.Count - 1);
        OnButton_PrevNext();
    }

    private void OnButton_PrevNext()
    {
        mButton_Prev.Interactable = m_nEventCurr > 0;
        mButton_Next.Interactable = m_nEventCurr < m_listEvent.Count - 1;
        foreach (var (place, dot) in dots.Children.Index())
            dot.Scale = new Vector2(place == m_nEventCurr ? 1.4f : 0.8f);
        ShowTerms();
        if (!EntryInView.bSprite)
            App.Get<PictureCache>().LoadPNGImage(EntryInView.img);
    }

    // The player may have moved on since it was asked for.
    private void OnNewSprite(Picture picture)
    {
        foreach (var (entry, card) in m_listEvent.Where(it => it.Entry.img == picture.Name))
        {
            entry.bSprite = true;
            card.ShowPicture(picture);
        }
    }
}
