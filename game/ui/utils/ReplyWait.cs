using App.Net;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>Holds a window still until an answer comes: the wait overlay stops the pointer, and the back key is switched off.</summary>
public sealed class ReplyWait(UiContext context, CButton? backButton = null)
{
    public bool IsPending { get; private set; }

    public void Begin()
    {
        IsPending = true;
        backButton?.BackKeyClick = false;
        context.UiManager.ShowNetActionLoading();
    }

    public void End()
    {
        IsPending = false;
        backButton?.BackKeyClick = true;
        context.UiManager.HideNetActionLoading();
    }

    /// <summary>Begins to wait, and gives the reply handler that ends it. The server queue itself tells the player of a refusal.</summary>
    public Action<T> Until<T>(Action<T> onSuccess, Action? onRefusal = null) where T : ActionResponse
    {
        Begin();
        return reply =>
        {
            End();
            if (reply.Success())
                onSuccess(reply);
            else
                onRefusal?.Invoke();
        };
    }

    /// <summary>For a reply that says no more than yes or no.</summary>
    public Action<ActionResponse> Until(Action onSuccess, Action? onRefusal = null) => Until<ActionResponse>(_ => onSuccess(), onRefusal);
}
