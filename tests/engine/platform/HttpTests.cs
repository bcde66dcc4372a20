/*
 * Runs the Http client against a server on the loopback address and checks what is sent, how
 * replies are unpacked and which error texts come out. Fetch blocks until a request is over, while
 * the form test waits on InFlight to see how completion is reported.
 */
using System.IO.Compression;
using Engine.Platform;

namespace Tests.Platform;

public sealed class HttpTests : IDisposable
{
    private readonly Http http = new();

    public void Dispose() => http.Dispose();

    [Fact]
    public void A_form_goes_out_escaped_and_in_order_and_a_packed_reply_is_unpacked()
    {
        using var echo = new LoopbackServer(async call =>
        {
            // The reply takes its encoding from the User-Agent sent, so it is unpacked as gzip
            // only if the caller's header got through.
            call.Response.Headers.ContentEncoding = call.Request.Headers.UserAgent;
            await using var packed = new GZipStream(call.Response.Body, CompressionLevel.Fastest);
            await call.Request.Body.CopyToAsync(packed);
        });
        var record = new string('x', 200_000);

        using var request = http.PostForm(echo.Url, [new("data", record), new("sig", "a+b/é=")], [new("User-Agent", "gzip")]);
        Assert.True(SpinWait.SpinUntil(() => http.InFlight == 0, TimeSpan.FromSeconds(20)));

        // The order matters: after the transfer has ended, the first reading of IsDone still gives
        // false and the second gives true.
        Assert.Equal([false, true], [request.IsDone, request.IsDone]);
        Assert.Null(request.Error);
        // Escaping works on UTF-8 bytes, so é becomes %C3%A9.
        Assert.Equal($"data={record}&sig=a%2Bb%2F%C3%A9%3D", request.Text);
    }

    [Fact]
    public void A_private_status_code_gets_through()
    {
        using var server = new LoopbackServer(call =>
        {
            call.Response.StatusCode = 903;
            return Task.CompletedTask;
        });

        var request = Fetch(server.Url);

        Assert.StartsWith("903", request.Error);
        Assert.StartsWith("HTTP/1.1 903", request.ResponseHeaders["STATUS"]);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/500", "couldn't connect to host")]
    [InlineData("file:///etc/hosts", "malformed address")]
    public void An_error_text_never_repeats_the_address(string url, string error) => Assert.Equal(error, Fetch(url).Error);

    [Fact]
    public void A_silent_server_runs_into_the_time_limit()
    {
        // The server never answers; its delay ends when the client drops the request at the idle
        // limit.
        using var server = new LoopbackServer(call => Task.Delay(Timeout.Infinite, call.RequestAborted));
        http.IdleLimit = TimeSpan.FromMilliseconds(100);

        Assert.Equal("request timed out", Fetch(server.Url).Error);
    }

    private HttpRequest Fetch(string url)
    {
        var request = http.Get(url);
        request.Wait();
        return request;
    }
}
