using Engine.Platform;

namespace Lib.Net;

/// <summary>Routines that tell, once, whether a host can be reached and how many milliseconds it took.</summary>
public class NetworkUtils
{
    private const float PingLimit = 3f;
    private const float NoAnswer = -1f;
    private const int PageStartLength = 80;

    private static Http Http => Stage.Current.Host.Http;

    /// <summary>A ping is an HTTP request, which needs no special rights; a reply of any status is an answer.</summary>
    /// <param name="result">Told whether the host answered, and the time or -1.</param>
    /// <param name="url">An HTTP address, or a bare host.</param>
    public IEnumerator<Wait> CheckConnectionByPing(Action<bool, float> result, string url)
    {
        using var ping = Http.Get(url.Contains("://") ? url : "http://" + url);
        var deadline = Time.Now + PingLimit;
        bool Answered() => ping.IsDone && ping.StatusCode != 0;

        // A refused ping waits out the limit too, which paces the callers' retries.
        while (!Answered() && Time.Now < deadline)
            yield return Wait.Frame;

        var reached = Answered();
        result(reached, reached ? (int)ping.Elapsed.TotalMilliseconds : NoAnswer);
    }

    public IEnumerator<Wait> CheckConnectionByGetHtml(Action<bool, float> result, string url)
    {
        var pageStart = GetHtmlFromUri(url);
        yield return Wait.Frame;
        result(pageStart.Contains("schema.org/WebPage"), 0f);
    }

    /// <summary>The page's first 80 characters, padded with NULs; "" on any failure. Blocks the frame.</summary>
    public string GetHtmlFromUri(string resource)
    {
        using var request = Http.Get(resource);
        request.Wait();
        return request is { Error: null, StatusCode: < 299 } ? request.Text.PadRight(PageStartLength, '\0')[..PageStartLength] : "";
    }
}
