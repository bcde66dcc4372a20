using System.Net;

namespace Engine.Platform;

/// <summary>Starts HTTP requests that routines poll. Every request has a time limit, and certificates are always validated.</summary>
/// <param name="handler">Replaces the network, for tests.</param>
public sealed class Http(HttpMessageHandler? handler = null) : IDisposable
{
    private readonly HttpClient client = new(handler ?? CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };
    private int inFlight;

    /// <summary>How long a request may go without receiving anything.</summary>
    public TimeSpan IdleLimit { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>Requests not yet answered. A stepped host holds its clock while there are any.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>The real network.</summary>
    public static SocketsHttpHandler CreateHandler() => new()
    {
        AutomaticDecompression = DecompressionMethods.GZip,
        UseCookies = false,
        Proxy = new DirectLoopback(HttpClient.DefaultProxy),
    };

    public HttpRequest Get(string url) => Start(url, () => new HttpRequestMessage(HttpMethod.Get, url));

    /// <summary>Posts a URL-encoded UTF-8 form with its fields in the given order.</summary>
    public HttpRequest PostForm(
        string url, IEnumerable<KeyValuePair<string, string>> fields, IEnumerable<KeyValuePair<string, string>>? headers = null) =>
        Start(url, () =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(fields) };
            foreach (var (name, value) in headers ?? [])
                message.Headers.TryAddWithoutValidation(name, value);
            return message;
        });

    public void Dispose() => client.Dispose();

    private HttpRequest Start(string url, Func<HttpRequestMessage> compose)
    {
        var request = new HttpRequest(url);
        var message = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? compose() : null;
        Interlocked.Increment(ref inFlight);
        _ = Task.Run(async () =>
        {
            await request.Run(client, message, IdleLimit);
            Interlocked.Decrement(ref inFlight);
        });
        return request;
    }

    /// <summary>The system's proxy, except for this machine's own servers, which a proxy cannot reach.</summary>
    private sealed class DirectLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
