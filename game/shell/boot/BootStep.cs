/*
 * Turns a step's outcome into a call: a good result goes to the listener, a bad one to the fail
 * callback, which gets no message.
 */
using App.Net;

namespace App.Shell;

/// <summary>One step of the boot or resume sequence.</summary>
public abstract class BootStep(Session session, Action<StepResult> listener, Action? fail = null)
{
    protected Session Session { get; } = session;

    public abstract void Start();

    protected void Finished(StepResult result)
    {
        // Without a fail callback, a bad result calls nothing.
        if (result.IsOk)
            listener(result);
        else
            fail?.Invoke();
    }

    protected void Finished(ActionResponse reply) => Finished(new StepResult(reply.Success(), reply.Message ?? "Ok"));

    protected void Succeed(string message = "Ok") => Finished(new StepResult(IsOk: true, message));
}
