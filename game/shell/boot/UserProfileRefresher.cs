/*
 * Queues the experiments request and then a refresh, whose reply, turned into a step result by the
 * base class, ends the step.
 */
using App.Net;

namespace App.Shell;

/// <summary>Catches up with the server after a pause.</summary>
public sealed class UserProfileRefresher(Session session, Experimentation experiments, Action<StepResult> listener)
    : BootStep(session, listener)
{
    public override void Start()
    {
        experiments.RequestWithNextBatch(Session.Queue);
        Session.Queue.AcceptRequest<EmptyResponse>(new RefreshRequest(), Finished, wait: false);
    }
}
