using Engine.Platform;

namespace Tools.Play;

/// <summary>The line between the driven game and its server. It can be made slow or broken, and counts time in frames.</summary>
public sealed class NetworkLine() : DelegatingHandler(Http.CreateHandler())
{
    private readonly PriorityQueue<TaskCompletionSource, long> held = new();
    private long frame;

    /// <summary>The frames that each request takes on top of the usual one.</summary>
    public int Latency { get; set; }

    /// <summary>No request reaches the server.</summary>
    public bool IsCut { get; set; }

    /// <summary>The server acts on each request, but the game never hears of it.</summary>
    public bool LosesReplies { get; set; }

    /// <summary>The requests that can only end when more frames have passed.</summary>
    internal int Waiting
    {
        get
        {
            lock (held)
                return held.Count;
        }
    }

    public void Mend() => (Latency, IsCut, LosesReplies) = (0, false, false);

    internal void PassFrame()
    {
        lock (held)
        {
            frame++;
            while (held.TryPeek(out _, out var due) && due <= frame)
                held.Dequeue().SetResult();
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var reply = IsCut ? null : await base.SendAsync(request, cancellation);
        if (Latency > 0)
            await Hold();
        if (reply is not null && !LosesReplies)
            return reply;

        reply?.Dispose();
        throw new HttpRequestException(HttpRequestError.ConnectionError);
    }

    private Task Hold()
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (held)
            held.Enqueue(release, frame + Latency);
        return release.Task;
    }
}
