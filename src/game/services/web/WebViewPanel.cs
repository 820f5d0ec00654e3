/*
 * Shows a page of the backend as a title and a scrolling list of paragraphs. Open sorts the
 * address first: a malformed one is only logged, a foreign one goes to the platform, and one below
 * the API's home is presented here. Build creates the widgets with the spinner showing, and the
 * Load routine then ends in either Fill or Fail. Each Open replaces the widget fields, so a load
 * must not outlive the panel that it was started for.
 */
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>Stands in for a web view. It shows the backend's own pages, and leaves any other to the browser.</summary>
public sealed class WebViewPanel : Overlay
{
    public const string CloseButtonName = "Button_CloseWebView";

    private const float TimeoutSeconds = 40;
    private const float Width = 980;
    private const float Height = 1360;
    private const float RowWidth = 860;
    private const float RowPadding = 32;
    private const float RowGap = 20;

    private SceneScript? opener;
    private Text title = null!;
    private ScrollView list = null!;
    private SceneObject spinner = null!;
    private SceneObject failure = null!;

    /// <summary>The panel stays until the player closes it, <see cref="Close"/> is called or the scene changes.</summary>
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"CallOnError[not a web address: {address}]");
        }
        else if (!new Uri(GameManager.API_CALLS_HOME).IsBaseOf(page))
        {
            App.Platform.OpenUrl(page.AbsoluteUri);
        }
        else
        {
            // Remembers which scene the panel was opened over; the Loaded handler compares against
            // it.
            opener = App.Scenes.Controller;
            // A load still waiting for an earlier page would otherwise put its text into the new
            // panel's widgets.
            StopRoutines();
            Present(Build());
            Run(Load(page.AbsoluteUri));
        }
    }

    public void Close() => Dismiss();

    protected override void Awake() => App.Scenes.Loaded += _ =>
    {
        // Only a different controller closes the panel, so one opened by the new scene before
        // Loaded is raised stays up.
        if (opener != App.Scenes.Controller)
            Close();
    };

    protected override void OnEscape() => Close();

    private SceneObject Build() =>
        Cover(Panel(Width, Height,
            Slab(Tone.Sky, 720, 136, Icon("globe", 84).At(-290, 0), Headline("", 58).Sized(540, 100).At(46, 0).As(out title))
                .At(0, Height / 2 - 10),
            Sprite("logo").Sized(280).At(0, Height / 2 - 235).Swaying(3),
            ScrollList(RowWidth + 50, Height - 600).At(0, -90).As(out list),
            Icon("spinner", 160).At(0, -90).Spinning(300).As(out spinner),
            Group(Icon("warning", 220).At(0, 80), Label(Loc("WebView_Failed"), 48).Sized(760, 220).At(0, -170))
                .Hidden().As(out failure),
            PushButton(Loc("Common_Close"), Tone.Grape).Named(CloseButtonName).At(0, 120 - Height / 2).OnClick(Close),
            CloseButton(Width, Height).OnClick(Close)).RisesIn());

    private IEnumerable<Wait> Load(string address)
    {
        if (!GameManager.IS_NETWORK)
        {
            Fail("offline");
            yield break;
        }

        Log.Debug($"CallOnStarted[{address}]");
        var request = App.Web.Get(address, TimeoutSeconds);
        yield return Wait.For(request);
        if (request.Error != null)
        {
            Fail(request.Error);
            yield break;
        }

        Log.Debug($"CallOnLoaded[{address}]");
        Fill(WebPage.Parse(request.Text));
    }

    /// <summary>
    /// The title is blank until a page arrives, so a failure has to supply a general one. The
    /// reason goes to the debug log only; the player sees the fixed warning.
    /// </summary>
    private void Fail(string error)
    {
        Log.Debug($"CallOnError[{error}]");
        title.Say(Loc("WebView_Title"));
        spinner.Hide();
        failure.Show();
    }

    private void Fill(WebPage page)
    {
        spinner.Hide();
        title.Value = page.Title;
        foreach (var paragraph in page.Paragraphs)
        {
            // A text can be measured only once it is in the scene.
            var words = Label(paragraph, 42).Sized(RowWidth - 2 * RowPadding, 0);
            // The row goes in with no height, is measured, and is then sized and placed. Rows hang
            // downwards from zero by their centres: a text 100 high makes a row of 164 centred at
            // -82 and brings ContentLength to 184, so an equal second row is centred at -266.
            var row = list.Content.Add(ListRow(RowWidth, 0, words));
            var height = words.MeasuredSize.Y + 2 * RowPadding;
            row.Sized(RowWidth, height).At(0, -list.ContentLength - height / 2);
            list.ContentLength += height + RowGap;
        }
    }
}
