using Lib.Core;

namespace Lib.Net;

/// <summary>Pings again and again until a ping fails or it is stopped.</summary>
/// <param name="address">What to ping; by default the PING_ADDRESS setting.</param>
public class Heartbeat(string? address = null)
{
    private readonly string address = address ?? Settings.Get("PING_ADDRESS", "localhost");
    private readonly NetworkUtils netUtils = new();
    private bool running;

    public void Run(Action onFailed, Component owner, float interval)
    {
        running = true;
        owner.StartRoutine(Beat(onFailed, owner, interval));
    }

    public void Stop() => running = false;

    private IEnumerator<Wait> Beat(Action onFailed, Component owner, float interval)
    {
        while (running)
        {
            yield return owner.StartRoutine(netUtils.CheckConnectionByPing(OnPing, address));
            if (running)
                yield return Wait.Seconds(interval);
        }

        void OnPing(bool reached, float time)
        {
            if (reached)
                return;

            Stop();
            onFailed();
        }
    }
}
