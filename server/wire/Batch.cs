using System.Text.Json;

namespace Server;

/// <summary>One posted batch of actions.</summary>
internal sealed record Batch(string Key, string? SessionKey, int RequestId, IReadOnlyList<Order> Orders)
{
    private const int MaxActions = 256;
    private const int TokenLength = 64;

    public bool IsFromNewPlayer => Key == "new";

    /// <summary>
    /// The token that a client makes for a registration and sends in its session key, the same each time that it sends the batch,
    /// or null. Only the form that the game makes counts, 64 lower-case hex digits, so that a registration is kept in the same room
    /// whatever a client sends, and a client of before, which sends nothing there or a session key of 48, has none.
    /// </summary>
    public string? RegistrationToken =>
        IsFromNewPlayer && SessionKey is { Length: TokenLength } token && token.All(char.IsAsciiHexDigitLower) ? token : null;

    /// <summary>There is no action for logging in: the batch that asks for the whole profile does it.</summary>
    public bool IsLogin => Orders.Any(order => order.Action is UserInfo);

    /// <summary>Recognises a repeat by what it asks for, since a client writes the text anew.</summary>
    public string Fingerprint =>
        Secrets.Digest(JsonSerializer.Serialize(Orders.Select(order => new object?[] { order.Type, order.Action })));

    /// <summary>Null when the text is not a batch at all. A single unreadable action is left to be refused in its reaction.</summary>
    public static Batch? Parse(string text)
    {
        try
        {
            var sent = JsonSerializer.Deserialize<Envelope>(text, Wire.Requests);
            return sent is { RequestId: >= 0, Actions.Length: <= MaxActions }
                ? new Batch(sent.Key, sent.SessionKey, sent.RequestId, [.. sent.Actions.Select(Order.Read)])
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Envelope(string Key, int RequestId, JsonElement[] Actions, string? SessionKey = null);
}
