using System.Text.Json;
using System.Text.Json.Nodes;

namespace EightSeats.Protocol;

/// <summary>The app store's proof of one purchase. Whoever holds its text can have it credited, so it is never logged.</summary>
public sealed record Receipt(string TransactionID, StoreProduct Product)
{
    /// <summary>The "result" for a receipt that has been credited before.</summary>
    public const string AlreadyCredited = "RECEIPT USED";

    private const string StoreName = "EightSeats";
    private const int LongestTransactionID = 64;

    /// <summary>Null for anything but a receipt of our store for one of its products.</summary>
    public static Receipt? Parse(string text)
    {
        try
        {
            var record = JsonNode.Parse(text);
            var productId = (string?)record?["Payload"]?["json"]?["productId"];
            return (string?)record?["Store"] == StoreName
                && (string?)record["TransactionID"] is { Length: > 0 and <= LongestTransactionID } transaction
                && StoreProduct.All.FirstOrDefault(known => known.Id == productId) is { } product
                    ? new Receipt(transaction, product)
                    : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public string ToText() => new JsonObject
    {
        ["Store"] = StoreName,
        ["TransactionID"] = TransactionID,
        ["Payload"] = new JsonObject { ["json"] = new JsonObject { ["productId"] = Product.Id } },
    }.ToJsonString();
}
