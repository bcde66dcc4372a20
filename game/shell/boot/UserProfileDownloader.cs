using App.Net;
using App.User;

namespace App.Shell;

/// <summary>Fetches the experiments, the profile and the season in one batch.</summary>
public sealed class UserProfileDownloader(
    Session session, IUserProfileFactory profiles, Experimentation experiments, Action<StepResult> listener) : BootStep(session, listener)
{
    public override void Start()
    {
        Session.UserProfile = profiles.Create();
        Session.UserUpdater = new UserUpdater(Session);

        // The order matters: the rest of the boot runs inside the second handler, needs the experiments, and builds the
        // player model that the third writes into.
        experiments.RequestWithNextBatch(Session.Queue);
        Session.Queue.AcceptRequest<EmptyResponse>(new UserInfoRequest(), Finished, wait: true);
        Session.Queue.AcceptRequest<GetSeasonStateResponse>(new GetSeasonStateRequest(), season => season.ApplyTo(Session), wait: false);
    }
}
