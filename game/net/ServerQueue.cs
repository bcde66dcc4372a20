using System.Security.Cryptography;
using App.Data;
using App.Shell;
using Engine.Platform;
using Lib.Dbg;

namespace App.Net;

/// <summary>
/// The one road to the server. Gathers requests into batches, keeps one batch in flight at a time, applies each reply
/// and calls the requests' handlers in the order sent. Refused actions reach their handlers too.
/// </summary>
public sealed class ServerQueue
{
    private readonly BaseLog log = Logging.Get("net");
    private readonly Session session;
    private readonly UserSerializer store;
    private readonly IServerLayer local;
    private readonly IBatchServerLayer remote;

    private readonly Queue<ActionOrder> requestOrderQueue = [];
    private readonly List<ActionOrder> delayedOrderQueue = [];
    private readonly List<ActionOrder> uploadQueue = [];
    private readonly Queue<ActionOrder> localOrderQueue = [];
    private readonly Queue<(ActionOrder Order, ActionResponse Response)> responseQueue = [];

    private string? currentWorldVersion;
    private int lastResponseId;
    private int requestId;
    private bool storedBatchChecked;
    private bool awaitsPlayer;
    private RequestBatch? currentBatch;

    // The orders of the current batch; none while that is the resent batch of an earlier run, whose handlers are gone.
    private List<ActionOrder>? waitingOrderQueue;

    public ServerQueue(Session session, IScheduler scheduler, IServerLayer local, IBatchServerLayer remote)
    {
        this.session = session;
        this.local = local;
        this.remote = remote;
        store = session.Store;
        lastResponseId = store.ReadLastResponseId();
        currentWorldVersion = store.ReadVersion();

        scheduler.Add(_ => Update());
        local.OnResponseReceived += response => responseQueue.Enqueue((localOrderQueue.Dequeue(), response));
        remote.OnBatchResponseReceived += OnBatchResponse;
        remote.OnError += OnError;
    }

    /// <summary>Raised once a new batch is stored, before it is sent: from then on what it carries survives a stop of the process.</summary>
    public event Action<RequestBatch>? BatchStored;

    /// <summary>Whether every request has been answered, held-back ones aside.</summary>
    public bool IsIdle =>
        currentBatch is null && requestOrderQueue.Count + uploadQueue.Count + localOrderQueue.Count + responseQueue.Count == 0;

    /// <summary>
    /// Whether requests are on their way to the server, or about to leave, with nothing in their way: not a failure that waits for
    /// the player, nor a restart. A quit waits for them, so that the server has what the player has seen done.
    /// </summary>
    public bool IsSending => !awaitsPlayer && (currentBatch is not null || requestOrderQueue.Count + uploadQueue.Count > 0);

    /// <summary>With <paramref name="wait"/> the request is held back, and travels ahead of whatever causes the next batch.</summary>
    public void AcceptRequest<TResponse>(ActionRequest request, Action<TResponse>? handler, bool wait)
        where TResponse : ActionResponse
    {
        request.Id = ++requestId;
        var order = new ActionOrder(request, response =>
        {
            // An unreadable detail yields a plain response; its error has been shown already.
            if (response is TResponse typed)
                handler?.Invoke(typed);
        });

        if (wait)
            delayedOrderQueue.Add(order);
        else
            requestOrderQueue.Enqueue(order);
    }

    public void FlushRequests()
    {
        delayedOrderQueue.ForEach(requestOrderQueue.Enqueue);
        delayedOrderQueue.Clear();
    }

    public void UpdateLastResponseId(int id) => store.SaveLastResponseId(lastResponseId = id);

    public void Retry()
    {
        awaitsPlayer = false;
        if (currentBatch is not null)
            remote.SendRequestBatch(currentBatch);
    }

    /// <summary>
    /// Sends every waiting order now instead of one a tick, in one batch when none is in flight, so that it is stored by the time
    /// this returns. For a request that must outlive a stop from the moment it is made.
    /// </summary>
    public void SendWaiting()
    {
        while (requestOrderQueue.TryDequeue(out var order))
            Route(order);

        if (currentBatch is null && uploadQueue.Count > 0)
            CollectUploadQueue();
    }

    /// <summary>Sends an order without waiting for its tick, as soon as no batch is in flight.</summary>
    public void Upload(ActionOrder order)
    {
        ResendStoredBatch();
        uploadQueue.Add(order);
        if (currentBatch is null)
            CollectUploadQueue();
    }

    private void Update()
    {
        if (requestOrderQueue.TryDequeue(out var order))
            Route(order);

        if (currentBatch is null && uploadQueue.Count > 0)
            CollectUploadQueue();

        ProcessResponses();
    }

    private void ResendStoredBatch()
    {
        if (storedBatchChecked)
            return;

        storedBatchChecked = true;

        // A batch of another key is never sent for this one: a registration that went unanswered, say, would make a second player.
        if (store.ReadLastRequest() is { } stored && stored.Key == session.UserId && stored.RequestId == lastResponseId)
            remote.SendRequestBatch(currentBatch = stored);
    }

    private void Route(ActionOrder order)
    {
        ResendStoredBatch();
        if (!local.HandledBy(order.Request))
        {
            uploadQueue.Add(order);
            return;
        }

        local.SendRequest(order.Request);
        localOrderQueue.Enqueue(order);
    }

    private void CollectUploadQueue()
    {
        requestId = 0;
        waitingOrderQueue = [.. delayedOrderQueue, .. uploadQueue];
        delayedOrderQueue.Clear();
        uploadQueue.Clear();

        currentBatch = new RequestBatch
        {
            Key = session.UserId,
            SessionKey = session.UserId == UserSerializer.NewUserKey ? RegistrationToken() : session.SessionKey,
            RequestId = lastResponseId,
            Version = currentWorldVersion,
            Actions = waitingOrderQueue.ConvertAll(order => order.Request),
        };
        if (store.SaveLastRequest(currentBatch))
            BatchStored?.Invoke(currentBatch);
        remote.SendRequestBatch(currentBatch);
    }

    private void ProcessResponses()
    {
        while (responseQueue.TryDequeue(out var answer))
        {
            answer.Response.OriginalRequest = answer.Order.Request;
            answer.Order.Handler(answer.Response);
        }
    }

    /// <summary>
    /// Tells this registration from any other, since a registration carries no key yet. It travels in the place of the session key,
    /// and it is stored with the batch, so that a registration sent again after a stop is known and makes no second player.
    /// </summary>
    private static string RegistrationToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    private void OnBatchResponse(RequestBatchResponse reply)
    {
        // The keys go to the store before the batch leaves it, so that a stop in between never leaves a registration answered
        // and its keys unknown. A reply that asks for a restart carries none.
        if (reply.ResponseCode == RequestBatchResponse.OkCode)
        {
            session.UserId = reply.Key ?? session.UserId;
            session.SessionKey = reply.SessionKey ?? session.SessionKey;
        }

        store.ClearLastRequest();
        UpdateLastResponseId(reply.LastResponseId == lastResponseId ? RequestCounter.Next(lastResponseId) : reply.LastResponseId);

        // The batch stays current, so nothing more is sent before the restart.
        if (reply.ResponseCode == RequestBatchResponse.StartCode)
        {
            awaitsPlayer = true;
            session.FireUserDesync();
            return;
        }

        try
        {
            if (waitingOrderQueue is not null)
                Apply(reply, waitingOrderQueue);

            currentBatch = null;
            waitingOrderQueue = null;
        }
        catch (Exception failure)
        {
            // The server has counted the batch, so a retry would run its actions a second time.
            log.Error($"Process error: {failure.Message}");
            log.Error(failure.StackTrace ?? "");
            OnError(failure.Message, Recourse.Restart);
        }
    }

    private void Apply(RequestBatchResponse reply, List<ActionOrder> orders)
    {
        if (reply.ResponseCode != RequestBatchResponse.OkCode)
            throw new InvalidDataException($"The server answered with the unknown code \"{reply.ResponseCode}\".");

        session.SetServerTime(reply.Time);
        session.UserUpdater?.UpdateFrom(reply.Updates);

        if (reply.Reactions.Count != orders.Count)
            throw new InvalidDataException($"The server answered {reply.Reactions.Count} of {orders.Count} actions.");

        // Ids restart with every batch and may repeat within one, so reactions are paired by position.
        foreach (var (order, response) in orders.Zip(reply.Reactions, (order, reaction) => (order, Read(order, reaction))).ToList())
        {
            if (!response.Success() && !response.SilentError)
                OnError(response.Message ?? "", Recourse.Restart);

            responseQueue.Enqueue((order, response));
        }

        TrackWorldChange(reply);
    }

    private static ActionResponse Read(ActionOrder order, RequestBatchResponse.Reaction reaction)
    {
        if (reaction.Id != order.Id)
            throw new ActionIdMismatchException(order.Id, reaction.Id);

        if (reaction.Detail is not { } detail || !detail.Has("status"))
            throw new InvalidDataException($"The server's answer to \"{order.Request.Type}\" has no status.");

        return order.Request.CreateResponse(detail);
    }

    private void TrackWorldChange(RequestBatchResponse reply)
    {
        if (string.IsNullOrEmpty(reply.World))
            return;

        store.SaveWorldToCache(reply.World);
        store.SaveWorldVersion(currentWorldVersion = reply.Version);
        session.FireWorldUpdate(reply.Version);
    }

    private void OnError(string message, Recourse recourse)
    {
        awaitsPlayer = true;
        string? setAside = null, notKept = null;
        try
        {
            setAside = recourse == Recourse.StartAnew ? store.SetKeysAside() : null;
        }
        catch (StoreFileUnwritableException fault)
        {
            // Keys that cannot be kept are not forgotten: the batch is asked for again instead.
            Log.Warning($"The keys of a lost account could not be kept: {fault.Message}");
            (notKept, recourse) = (fault.Path, Recourse.Retry);
        }

        if (recourse != Recourse.Retry)
            store.ClearLastRequest();

        Action resume = recourse switch
        {
            Recourse.Retry => Retry,
            Recourse.Restart => session.Host.Restart,
            _ => session.Host.StartAnew,
        };
        session.FireNetError(new NetError(message, resume) { SetAside = setAside, NotKept = notKept });
    }
}
