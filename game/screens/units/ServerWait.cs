using App.Net;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The wait for the reply to an action.</summary>
internal static class ServerWait
{
    /// <summary>Blocks input and gives the handler that ends the wait. A refusal does no more: the queue tells the player of it.</summary>
    public static Action<EmptyResponse> AwaitReply(this UiContext context, Action onAccepted)
    {
        context.UiManager.ShowNetActionLoading();
        return reply =>
        {
            context.UiManager.HideNetActionLoading();
            if (reply.Success())
                onAccepted();
        };
    }
}
