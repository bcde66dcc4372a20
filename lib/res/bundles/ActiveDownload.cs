/*
 * Wraps a request that the bundle manager polls: Watch runs once per update, and Abandon disposes
 * the request and leaves a mark for the routine that waits on it.
 */
using Engine.Platform;

namespace Lib.Res;

/// <summary>One running download and everyone who waits for it, in order of arrival.</summary>
internal sealed class ActiveDownload(HttpRequest request, Action<string, float>? progressAction)
{
    private const float StallSeconds = 5f;

    private float lastProgress;
    private float lastProgressTime = Time.Now;

    public HttpRequest Request => request;

    public List<(Action<AssetBundle> OnFinished, Action<string>? OnFailed)> Callers { get; } = [];

    public bool Disposed { get; private set; }

    public void Watch(Action<string>? timeOut)
    {
        var progress = request.Progress;
        if (progress == lastProgress)
        {
            // The time moves only with the progress: stuck since second 10, a download is reported
            // after second 15, and again at each Watch until it moves.
            if (Time.Now - lastProgressTime > StallSeconds)
                timeOut?.Invoke(request.Url);
            return;
        }

        (lastProgress, lastProgressTime) = (progress, Time.Now);
        if (request.Error is null)
            progressAction?.Invoke(request.Url, progress);
    }

    public void Abandon()
    {
        request.Dispose();
        Disposed = true;
    }
}
