using System.Text.Json;
using System.Text.Json.Nodes;
using App.Data;
using Lib.Iap;

namespace Tools.Bench;

/// <summary>A bare client of the server: it keeps keys, counter and profile as the game does, but sends whatever it is given.</summary>
public sealed class WireClient(Uri address)
{
    public const string SigningKey = "a signing key for trials, long enough";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public Uri Address { get; set; } = address;

    public string Key { get; set; } = "new";

    public string SessionKey { get; set; } = "";

    public int Counter { get; set; }

    /// <summary>The sections as last received.</summary>
    public JsonObject Profile { get; } = [];

    public string Id => (string)Profile["info"]!["id"]!;

    public int Gems => (int)Profile["property"]!["hard"]!;

    public int Coins => (int)Profile["property"]!["soft"]!;

    /// <param name="members">A JSON object, in which single quotes stand for double ones.</param>
    public static JsonObject Action(string type, string members = "{}")
    {
        var action = JsonNode.Parse(members.Replace('\'', '"'))!.AsObject();
        action["id"] = 1;
        action["type"] = type;
        return action;
    }

    /// <summary>A purchase as the stand-in store reports it.</summary>
    public static JsonObject Purchase(string productId, string purchaseToken)
    {
        var record = JsonSerializer.Serialize(new { productId, purchaseToken });
        var action = Action("purchase", "{'platform':'android'}");
        action["purchaseData"] = JsonSerializer.Serialize(record);
        action["validationData"] = PracticeReceipt.Sign(record);
        return action;
    }

    public string Batch(params JsonObject[] actions) =>
        JsonSerializer.Serialize(new { key = Key, sessionKey = SessionKey, requestId = Counter, actions });

    /// <summary>Posts a text and leaves the client's state alone.</summary>
    public async Task<(int Status, JsonNode? Reply)> Post(string data, string signingKey = SigningKey, string bundleCode = "10")
    {
        using var form = new FormUrlEncodedContent(
            [new("data", data), new("sig", RequestSignature.Create(data, signingKey)), new("bundle_code", bundleCode)]);
        using var response = await Http.PostAsync(new Uri(Address, "/api"), form).ConfigureAwait(false);
        var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        return ((int)response.StatusCode, body.Length > 0 ? JsonNode.Parse(body) : null);
    }

    public void Adopt(JsonNode reply)
    {
        var responseId = (int)reply["responseId"]!;
        Counter = responseId == Counter ? RequestCounter.Next(Counter) : responseId;
        if (reply["updates"] is not { } updates)
            return;

        Key = (string?)updates["key"] ?? Key;
        SessionKey = (string?)updates["sessionKey"] ?? SessionKey;
        foreach (var (name, section) in updates["userProfile"]!.AsObject())
            Profile[name] = section!.DeepClone();
    }

    public async Task<JsonNode> SendAsync(params JsonObject[] actions)
    {
        var (status, reply) = await Post(Batch(actions)).ConfigureAwait(false);
        Adopt(reply ?? throw new InvalidOperationException($"The server answered {status}."));
        return reply;
    }

    public JsonNode Send(params JsonObject[] actions) => SendAsync(actions).GetAwaiter().GetResult();

    /// <summary>Sends one action and gives the detail of its reaction.</summary>
    public JsonNode Try(string type, string members = "{}") => Send(Action(type, members))["reactions"]![0]!["detail"]!;

    /// <summary>As <see cref="Try"/>, but a refusal throws.</summary>
    public JsonNode Do(string type, string members = "{}")
    {
        var detail = Try(type, members);
        return (string?)detail["status"] == "OK" ? detail : throw new InvalidOperationException($"{type}: {detail["message"]}");
    }

    public WireClient LogIn()
    {
        Do("user_info");
        return this;
    }

    /// <summary>Gives the account every unit, item and mission, and plenty of currency.</summary>
    public WireClient Enrich()
    {
        Do("apply_cheat", "{'unlockContent':true,'unlockInbox':true}");
        Do("apply_cheat", "{'unlockContent':false,'unlockInbox':false}");
        return this;
    }
}
