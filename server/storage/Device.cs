using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Server;

/// <summary>One installation of the game: its keys, its place in the run of batches, and what it has been told.</summary>
internal sealed class Device
{
    public required string Key { get; init; }

    public required string SessionKey { get; set; }

    public required string PlayerId { get; init; }

    public int NextRequestId { get; set; }

    public SavedReply? LastReply { get; set; }

    /// <summary>
    /// A digest of the token of the registration that made the device, until the device has answered another batch afresh, not from
    /// its saved reply.
    /// </summary>
    public string? RegistrationDigest { get; set; }

    /// <summary>The token itself, as an older server kept it in the place of its digest: read, and never written again.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Registration { get; set; }

    /// <summary>A digest of each profile section as it was last sent.</summary>
    public Dictionary<string, string> Sent { get; init; } = [];

    public bool HasSessionKey(string? key) => Secrets.AreEqual(key ?? "", SessionKey);

    /// <summary>Whether the batch of this id and these actions is the one answered last.</summary>
    public bool HasAnswered(int requestId, string fingerprint) =>
        RequestCounter.Next(requestId) == NextRequestId && LastReply?.Fingerprint == fingerprint;

    /// <summary>
    /// Counts the batch as answered. Where the count starts again, so does the session: no batch of the count before, which
    /// may carry any of the ids to come, can run again.
    /// </summary>
    public void Record(int requestId, SavedReply reply)
    {
        (NextRequestId, LastReply) = (RequestCounter.Next(requestId), reply);
        if (NextRequestId == 0)
            SessionKey = Secrets.NewKey();
    }

    /// <summary>The sections that differ from what the device holds, whoever changed them; they then count as sent.</summary>
    public Dictionary<string, JsonElement> TakeUnsent(Dictionary<string, JsonElement> sections, bool everything)
    {
        var unsent = new Dictionary<string, JsonElement>();
        foreach (var (name, section) in sections)
        {
            var digest = Secrets.Digest(section.GetRawText());
            if (everything || Sent.GetValueOrDefault(name) != digest)
                (unsent[name], Sent[name]) = (section, digest);
        }
        return unsent;
    }
}

/// <summary>The answer to the last batch, kept in case it never arrived.</summary>
internal sealed record SavedReply(string Fingerprint, Dictionary<string, JsonElement> Sections, List<JsonObject> Reactions);
