using System.Globalization;
using System.Text;
using EightSeats.Protocol;

namespace EightSeats.Core;

/// <summary>
/// One call of the web API, built in the order of its query and then sent:
/// <c>Page.Keyed(App, "gamead.php").Work("view").With("type", 3).Send(this, OnReply)</c>.
/// It is signed and uncached unless told otherwise, and never repeated.
/// </summary>
public sealed class Page(App app, string name)
{
    /// <summary>In seconds.</summary>
    public const int API_TIMEOUT = 40;

    private readonly GameManager game = app.Get<GameManager>();
    private readonly StringBuilder query = new();

    // Read once, so that the query and the agent key agree even across the turn of a second.
    private readonly long date = app.Calendar.GetUtcNow().ToUnixTimeSeconds();

    private bool signed = true;
    private bool cacheable;
    private bool secret;

    private string KeyText => $"{date}{game.USER_ID}";

    /// <summary>A page whose query starts with id and date.</summary>
    public static Page Dated(App app, string name) => new Page(app, name).Id().Date();

    /// <summary>A page whose query starts with id, date and key, as most do.</summary>
    public static Page Keyed(App app, string name) => Dated(app, name).Key();

    public Page With(string parameter, string? value)
    {
        query.Append(query.Length == 0 ? '?' : '&').Append(parameter).Append('=').Append(Uri.EscapeDataString(value ?? ""));
        return this;
    }

    public Page With(string parameter, long value) => With(parameter, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A value such as a password or a receipt. The query is then kept out of the log.</summary>
    public Page WithSecret(string parameter, string value)
    {
        secret = true;
        return With(parameter, value);
    }

    public Page Id() => With("id", game.USER_ID);

    public Page Date() => With("date", date);

    public Page Key() => With("key", KeyText);

    public Page Work(string work) => With("work", work);

    /// <summary>Adds the name of the player's locale, such as "DE".</summary>
    public Page Language(string parameter = "language") => With(parameter, app.Get<LocalizeManager>().SelectedLocale.ToString());

    /// <summary>Leaves out the two headers that say who is calling.</summary>
    public Page Unsigned()
    {
        signed = false;
        return this;
    }

    /// <summary>Ends the query with an ampersand, as a few pages have always been called.</summary>
    public Page TrailingAmpersand()
    {
        query.Append('&');
        return this;
    }

    /// <summary>Leaves out the two headers that forbid caching.</summary>
    public Page Cacheable()
    {
        cacheable = true;
        return this;
    }

    /// <summary>
    /// Sends the request now. The handler runs once, in a later frame, whatever the outcome, unless its owner has gone by
    /// then. Offline nothing is sent, and it gets a failure.
    /// </summary>
    public Routine Send(Component owner, Action<Reply>? handler = null) => owner.Run(Exchange(handler));

    /// <summary>Like <see cref="Send"/>, but the handler runs in whichever scene the player has reached.</summary>
    public Routine SendAcrossScenes(Action<Reply>? handler = null) => Send(game, handler);

    private IEnumerable<Wait> Exchange(Action<Reply>? handler)
    {
        if (!game.IS_NETWORK)
        {
            yield return Wait.Frame;
            handler?.Invoke(Reply.Failure("Offline"));
            yield break;
        }

        app.Log.Debug($"strAPI = {name}{(secret ? "" : query)}");
        var request = app.Web.Get(game.API_CALLS_HOME + name + query, API_TIMEOUT, Headers());
        yield return Wait.For(request);
        var reply = Read(request);
        handler?.Invoke(reply);
    }

    private List<(string, string)> Headers()
    {
        List<(string, string)> headers = [];
        if (!cacheable)
            headers.AddRange(("Cache-Control", "max-age=0, no-cache, no-store"), ("Pragma", "no-cache"));
        if (signed)
        {
            headers.Add((Keys.AgentKeyHeader, Keys.GetAgentKey(KeyText, game.API_AUTHKEY)));
            headers.Add((Keys.SignHeader, game.API_AUTHKEY));
        }

        return headers;
    }

    private Reply Read(WebRequest request)
    {
        if (request.Error is { } error)
        {
            app.Log.Warning($"{name} failed: {error}");
            return Reply.Failure(error);
        }

        var reply = Reply.Parse(request.Text);
        if (reply.IsMalformed)
            app.Log.Warning($"{name} answered with {request.Body.Length} bytes that are not a reply.");
        else
            app.Log.Debug($"WaitForRequest_GET = {reply}");
        return reply;
    }
}
