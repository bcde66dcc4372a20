using System.Text.Json;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>
/// Runs batches one at a time, each exactly once: its effects, the device's counter and the reply commit together.
/// </summary>
internal sealed class BatchRunner(ServerOptions options) : IDisposable
{
    private readonly Realm realm = new(options);
    private readonly SemaphoreSlim gate = new(1);
    // Its host stops the server when it ends, which waits for the gate that the failed batch still holds.
    private readonly TaskCompletionSource failure = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Ends with the <see cref="DatabaseFault"/> that made the database unusable; it never ends otherwise.</summary>
    public Task Failure => failure.Task;

    /// <summary>The text of the reply, or null when the user key is unknown.</summary>
    public async Task<string?> Run(Batch batch)
    {
        await gate.WaitAsync();
        try
        {
            return Watched(() => realm.Database.Atomically(() => Answer(batch, options.Clock.GetUtcNow())));
        }
        finally
        {
            gate.Release();
        }
    }

    /// <summary>A new device for the player who played here last, or null when no one has.</summary>
    public DeviceKeys? IssueKeysToLastPlayer()
    {
        gate.Wait();
        try
        {
            return Watched(() =>
            {
                var players = new PlayerStore(realm.Database, realm.Data);
                if (players.LastSeen() is not { } player)
                    return null;

                var device = realm.Devices.Register(player.Id);
                return new DeviceKeys(device.Key, device.SessionKey, device.NextRequestId);
            });
        }
        finally
        {
            gate.Release();
        }
    }

    public void Dispose()
    {
        gate.Wait();
        realm.Database.Dispose();
        gate.Release();
    }

    /// <summary>Runs work on the database; a fault that it meets ends <see cref="Failure"/> too.</summary>
    private T Watched<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (DatabaseFault fault)
        {
            failure.TrySetException(fault);
            throw;
        }
    }

    private string? Answer(Batch batch, DateTimeOffset now)
    {
        var device = batch.IsFromNewPlayer ? Enrol(batch, now) : realm.Devices.Find(batch.Key);
        if (device is null)
            return null;

        // A login is never turned away: a restart cures neither a key nor a counter that is ahead, so the boot would loop.
        // One that is behind, or that holds a session key of an earlier count, gets in too, but changes nothing, since it
        // may be an old batch sent again by anyone.
        var opensSession = batch.IsFromNewPlayer || batch.IsLogin;
        var knowsSession = device.HasSessionKey(batch.SessionKey);
        var fingerprint = batch.Fingerprint;
        var isRepeat = device.HasAnswered(batch.RequestId, fingerprint);
        if (!(opensSession || knowsSession) || !(isRepeat || opensSession || batch.RequestId == device.NextRequestId))
            return JsonSerializer.Serialize(new { responseId = device.NextRequestId, responseCode = "START" });
        if (!batch.IsFromNewPlayer && !isRepeat && (batch.RequestId < device.NextRequestId || !knowsSession))
            return Recount(batch, device, now);

        if (!isRepeat)
        {
            if (!batch.IsFromNewPlayer)
                realm.Devices.EndRegistration(device);
            var reactions = Apply(batch, device.PlayerId, now);
            var sections = ProfileSections.Render(new Turn(realm, device.PlayerId, now));
            device.Record(batch.RequestId, new SavedReply(fingerprint, device.TakeUnsent(sections, everything: opensSession), reactions));
            realm.Devices.Save(device);
        }

        var reply = device.LastReply!;
        var updates = new
        {
            userProfile = reply.Sections,
            key = batch.IsFromNewPlayer ? device.Key : null,
            sessionKey = opensSession || device.NextRequestId == 0 ? device.SessionKey : null,
        };
        var responseId = ResponseId(batch.RequestId);
        return JsonSerializer.Serialize(
            new { responseId, responseCode = "OK", time = Wire.Date(now), updates, reactions = reply.Reactions }, Wire.Replies);
    }

    /// <summary>
    /// The device of a new player, or the one that this registration made, while that device has answered it last: a client
    /// stopped before it kept the reply sends the batch again, and must find the account it made, not leave it out of reach.
    /// </summary>
    private Device Enrol(Batch batch, DateTimeOffset now) =>
        batch.RegistrationToken is { } token && realm.Devices.FindRegistered(token) is { } made &&
        made.HasAnswered(batch.RequestId, batch.Fingerprint)
            ? made
            : realm.Devices.Register(NewPlayer.Enrol(realm, now), batch.RegistrationToken);

    /// <summary>
    /// A client counts on by one from a reply that bears its own id, and takes any other id as it is. At the top it is told
    /// where the count starts again, so that not even a client that counts past the top without starting again overflows.
    /// </summary>
    private static int ResponseId(int requestId) => requestId == int.MaxValue ? RequestCounter.Next(requestId) : requestId;

    /// <summary>
    /// A login behind the device's counter was either answered before or comes from an older copy of the device. Either
    /// way it may change nothing, yet still gets in: it reads the whole profile and the counter to go on from.
    /// </summary>
    private string Recount(Batch batch, Device device, DateTimeOffset now)
    {
        var turn = new Turn(realm, device.PlayerId, now);
        var reactions = batch.Orders.Select(order => new JsonObject { ["id"] = order.Id, ["detail"] = Read(order, turn) });
        var updates = new { userProfile = ProfileSections.Render(turn), sessionKey = device.SessionKey };
        return JsonSerializer.Serialize(
            new { responseId = device.NextRequestId, responseCode = "OK", time = Wire.Date(now), updates, reactions },
            Wire.Replies);
    }

    private static JsonObject Read(Order order, Turn turn)
    {
        if (order.Action is not IQuery query)
            return Refused(order.Type, "This request was answered before.");

        try
        {
            var detail = query.Run(turn) is { } result ? Wire.ToObject(result) : [];
            detail["status"] = "OK";
            return detail;
        }
        catch (Refusal refusal)
        {
            return Refused(order.Type, refusal.Message);
        }
    }

    private static JsonObject Refused(string type, string message)
    {
        var detail = ActionCatalog.BlankDetail(type);
        detail["status"] = "REFUSED";
        detail["message"] = message;
        return detail;
    }

    private List<JsonObject> Apply(Batch batch, string playerId, DateTimeOffset now)
    {
        var upkeep = new Turn(realm, playerId, now);
        Upkeep.Run(upkeep, batch.IsLogin);
        upkeep.Players.SaveAll();
        return [.. batch.Orders.Select(order => new JsonObject { ["id"] = order.Id, ["detail"] = React(order, playerId, now) })];
    }

    /// <summary>Each action works on freshly read players inside its own savepoint, so a refusal leaves no trace.</summary>
    private JsonObject React(Order order, string playerId, DateTimeOffset now)
    {
        try
        {
            return realm.Database.Atomically(() =>
            {
                var action = order.Action ?? throw new Refusal("The server does not understand this request.");
                var turn = new Turn(realm, playerId, now);
                var detail = action.Run(turn) is { } result ? Wire.ToObject(result) : [];
                turn.Players.SaveAll();
                detail["status"] = "OK";
                return detail;
            });
        }
        catch (Refusal refusal)
        {
            return Refused(order.Type, refusal.Message);
        }
    }
}
