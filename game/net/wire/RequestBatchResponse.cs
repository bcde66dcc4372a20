using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>The server's reply to a batch. Only an "OK" reply carries more than its id and code.</summary>
public sealed record RequestBatchResponse
{
    public const string OkCode = "OK";

    /// <summary>The server no longer accepts this client's state for the player.</summary>
    public const string StartCode = "START";

    public string? ResponseCode { get; init; }

    public int LastResponseId { get; init; }

    public string? Key { get; init; }

    public string? SessionKey { get; init; }

    public string? World { get; init; }

    public string? Version { get; init; }

    /// <summary>The server's clock, in UTC.</summary>
    public DateTime Time { get; init; }

    public Dictionary<string, JObject> Updates { get; init; } = [];

    public List<Reaction> Reactions { get; init; } = [];

    public static RequestBatchResponse Parse(string body)
    {
        var json = WireReader.Parse(body);
        var reply = new RequestBatchResponse { LastResponseId = json.Int("responseId"), ResponseCode = json.Text("responseCode") };
        if (reply.ResponseCode != OkCode)
            return reply;

        var updates = json.Object("updates");
        return reply with
        {
            Time = json.UtcTime("time"),
            Updates = updates.Has("userProfile") ? updates.Table("userProfile", section => (JObject)section) : [],
            World = updates.Text("world")?.Replace('~', '"'),
            Version = updates.Text("worldVersion"),
            Key = updates.Text("key"),
            SessionKey = updates.Text("sessionKey"),
            Reactions = json.Has("reactions") ? json.List("reactions", reaction => reaction.ToObject<Reaction>()!) : [],
        };
    }

    /// <summary>The result of one action.</summary>
    public sealed record Reaction(int Id, JObject? Detail);
}
