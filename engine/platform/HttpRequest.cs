using System.Diagnostics;
using System.Text;

namespace Engine.Platform;

/// <summary>A running HTTP request. Poll <see cref="IsDone"/> once a frame, then read the result; disposing abandons it.</summary>
public sealed class HttpRequest : IDisposable
{
    private readonly CancellationTokenSource abandon = new();
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private volatile bool finished;
    private volatile float progress;
    private bool polled;

    internal HttpRequest(string url) => Url = url;

    public string Url { get; }

    /// <summary>False at the first poll however fast the answer, so a request never ends in the call that starts it.</summary>
    public bool IsDone
    {
        get
        {
            var done = polled && finished;
            polled = true;
            return done;
        }
    }

    /// <summary>The share of the body received, 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>Null on success. Never holds an address or a duration, because callers search it for status codes.</summary>
    public string? Error { get; private set; }

    /// <summary>0 when no reply came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The reply's headers; "STATUS" holds its status line, "HTTP/1.1 404 Not Found".</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders => headers;

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Real time from the start to the end of the request.</summary>
    public TimeSpan Elapsed { get; private set; }

    public void Dispose() => abandon.Cancel();

    /// <summary>Blocks the calling thread until the request has ended.</summary>
    public void Wait()
    {
        SpinWait.SpinUntil(() => finished);
        polled = true;
    }

    internal async Task Run(HttpClient client, HttpRequestMessage? message, TimeSpan idleLimit)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            using (message)
                Error = message is null ? "malformed address" : await Exchange(client, message, idleLimit);
        }
        catch (Exception error)
        {
            Error = Describe(error);
        }

        Elapsed = Stopwatch.GetElapsedTime(started);
        finished = true;
    }

    private async Task<string?> Exchange(HttpClient client, HttpRequestMessage message, TimeSpan idleLimit)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abandon.Token);
        limit.CancelAfter(idleLimit);
        using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
        StatusCode = (int)reply.StatusCode;
        var status = $"{StatusCode} {reply.ReasonPhrase}";
        foreach (var (name, values) in reply.Headers.Concat(reply.Content.Headers))
            headers[name] = string.Join(", ", values);
        headers["STATUS"] = $"HTTP/{reply.Version} {status}";

        await using var stream = await reply.Content.ReadAsStreamAsync(limit.Token);
        var body = new MemoryStream();
        var buffer = new byte[16384];
        while (await stream.ReadAsync(buffer, limit.Token) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            limit.CancelAfter(idleLimit);
            if (reply.Content.Headers.ContentLength is > 0 and var length)
                progress = (float)body.Length / length;
        }

        Bytes = body.ToArray();
        progress = 1f;
        return reply.IsSuccessStatusCode ? null : status;
    }

    private string Describe(Exception error) => error switch
    {
        OperationCanceledException => abandon.IsCancellationRequested ? "request abandoned" : "request timed out",
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "couldn't resolve host",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => "couldn't connect to host",
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => "couldn't make a secure connection",
        _ => "connection failed",
    };
}
