using App.Net;
using Lib.Core;
using Lib.Net;

namespace App.Shell;

/// <summary>Pings the game server, or the address of the setting PING_ADDRESS, so that the game also starts without the internet.</summary>
public sealed class NetworkCheck(Session session, Component runner, Uri server, Action<StepResult> listener, Action fail)
    : BootStep(session, listener, fail)
{
    public override void Start() => runner.StartRoutine(new NetworkUtils().CheckConnectionByPing(
        (reached, _) => Finished(new StepResult(reached, reached ? "Connected" : "No connection")),
        Settings.Get("PING_ADDRESS", server.AbsoluteUri)));
}
