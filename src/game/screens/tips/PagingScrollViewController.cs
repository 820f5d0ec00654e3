namespace EightSeats.Screens;

/// <summary>Makes a horizontal scroll view, whose pages are as wide as itself, come to rest exactly on a page.</summary>
public sealed class PagingScrollViewController : Component
{
    private const float SlideSeconds = 0.3f;

    /// <summary>A drag that ends at this many pixels a frame turns the page, however short it was.</summary>
    private const float FlickPixels = 4;

    private bool isAnimation;
    private float initialPosition;
    private float slideStart;
    private float lastDragStep;

    /// <summary>Raised with the page that the view is heading for.</summary>
    public event Action<int>? Turned;

    /// <summary>The page that the view rests on, or is sliding to.</summary>
    public int Page { get; private set; }

    private ScrollView View => (ScrollView)Object;
    private float Pitch => View.Size.X;
    private int PageUnderView => (int)MathF.Round(View.Offset / Pitch);

    public void ClickPage(int step) => SlideTo(PageUnderView + step);

    public void SlideTo(int page)
    {
        Page = Math.Clamp(page, 0, (int)MathF.Round(View.MaxOffset / Pitch));
        (isAnimation, initialPosition, slideStart) = (true, View.Offset, Time.Now);
        Turned?.Invoke(Page);
    }

    protected override void Awake() => View.DragEnded += OnEndDrag;

    protected override void OnEnable()
    {
        View.Offset = 0;
        SlideTo(0);
    }

    protected override void LateUpdate()
    {
        if (View.IsDragging)
        {
            (isAnimation, lastDragStep) = (false, Input.PointerDelta.X);
            return;
        }

        // At rest only the wheel moves the view, and a notch of it turns a page.
        var destination = Page * Pitch;
        if (isAnimation)
            Slide(destination);
        else if (View.Offset != destination)
            SlideTo(Page + Math.Sign(View.Offset - destination));
    }

    /// <summary>Leaves briskly and arrives at a standstill.</summary>
    private static float Ease(float s) => s * (0.3f + s * (2.4f - 1.7f * s));

    private void Slide(float destination)
    {
        var progress = (Time.Now - slideStart) / SlideSeconds;
        isAnimation = progress < 1;
        View.StopGliding();
        View.Offset = isAnimation ? float.Lerp(initialPosition, destination, Ease(progress)) : destination;
    }

    private void OnEndDrag()
    {
        var page = PageUnderView;
        if (page == Page && Math.Abs(lastDragStep) >= FlickPixels)
        {
            View.Offset -= lastDragStep;
            page -= Math.Sign(lastDragStep);
        }

        SlideTo(page);
    }
}
