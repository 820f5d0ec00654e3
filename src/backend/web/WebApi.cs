using System.Text.Json.Nodes;
using EightSeats.Backend.Rooms;
using EightSeats.Backend.Store;
using EightSeats.Protocol;
using Microsoft.AspNetCore.Http;

namespace EightSeats.Backend.Web;

/// <summary>Finds the page for a request and runs it in a transaction. Whatever goes wrong ends as a refusal.</summary>
internal sealed class WebApi(Database database, RoomDirectory rooms, ServerPorts ports, Action<BackendLogLevel, string> log)
{
    private readonly PageTable _pages = new();

    public Document Answer(HttpRequest request)
    {
        string name = request.Path.Value?.TrimStart('/') ?? "";
        if (!HttpMethods.IsGet(request.Method))
            return Refuse(Refusal.BadRequest);
        if (name == StatusPage.Name)
            return StatusPage.Answer(ports);
        if (Pictures.Find(name) is { } picture)
            return picture;
        if (!_pages.Has(name))
            return Refuse("NO SUCH PAGE") with { Status = StatusCodes.Status404NotFound };

        // The log gets the page's name only. A query may hold a secret or a receipt.
        try
        {
            var query = new PageQuery(request.Query);
            Func<PageCall, Document> page = _pages.Find(name, query);
            return database.Transact(tx => page(new PageCall(request, query, tx, rooms)));
        }
        catch (Refusal refusal)
        {
            log(BackendLogLevel.Debug, $"Page {name} refused: {refusal.Message}.");
            return Refuse(refusal.Message);
        }
        catch (Exception error)
        {
            log(BackendLogLevel.Error, $"Page {name} failed: {error}");
            return Refuse(WebResults.ServerFault);
        }
    }

    private static Document Refuse(string result) => Document.Json(new JsonObject { ["result"] = result });
}
