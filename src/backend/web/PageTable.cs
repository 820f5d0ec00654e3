using System.Text.Json.Nodes;

namespace EightSeats.Backend.Web;

/// <summary>Pages that belong together. Every class that implements this is found and served by itself.</summary>
internal interface IPageGroup
{
    void AddTo(PageTable pages);
}

/// <summary>
/// Which code answers which request. A page returns its reply's fields, and "result" is a success unless it sets another
/// or throws a <see cref="Refusal"/>. One page name may be served by several groups, told apart by their queries.
/// </summary>
internal sealed class PageTable
{
    private readonly List<Route> _routes = [];

    public PageTable()
    {
        foreach (IPageGroup group in Discovery.All<IPageGroup>())
            group.AddTo(this);
    }

    /// <summary>A page for a signed-in player, who is <see cref="PageCall.Caller"/>.</summary>
    /// <param name="name">The page's name in the address.</param>
    /// <param name="answer">Runs inside one transaction.</param>
    /// <param name="work">Only for requests whose "work" is this.</param>
    /// <param name="when">Only for requests whose query passes this.</param>
    public void Signed(string name, Func<PageCall, JsonObject> answer, string? work = null, Func<PageQuery, bool>? when = null) =>
        _routes.Add(new Route(name, work, when, call => AsDocument(answer(call.WithCheckedCaller()))));

    /// <summary>A page for anyone, which checks for itself whatever it needs.</summary>
    public void Open(string name, Func<PageCall, JsonObject> answer, Func<PageQuery, bool>? when = null) =>
        _routes.Add(new Route(name, null, when, call => AsDocument(answer(call))));

    /// <summary>A page for anyone that is not JSON.</summary>
    public void Document(string name, Func<PageCall, Document> answer) => _routes.Add(new Route(name, null, null, answer));

    public bool Has(string name) => _routes.Exists(route => route.Name == name);

    /// <summary>Two routes that both fit are a fault of ours, and fail loudly instead of hiding one another.</summary>
    public Func<PageCall, Document> Find(string name, PageQuery query) =>
        _routes.SingleOrDefault(route => route.Fits(name, query))?.Answer ?? throw new Refusal(Refusal.BadRequest);

    private static Document AsDocument(JsonObject reply)
    {
        if (!reply.ContainsKey("result"))
            reply.Insert(0, "result", Replies.Success);
        return Web.Document.Json(reply);
    }

    private sealed record Route(string Name, string? Work, Func<PageQuery, bool>? When, Func<PageCall, Document> Answer)
    {
        public bool Fits(string name, PageQuery query) =>
            name == Name && (Work is null || query.Text("work") == Work) && (When is null || When(query));
    }
}
