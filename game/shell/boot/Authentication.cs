using App.Net;
using App.User;

namespace App.Shell;

/// <summary>There is no login beyond the stored user and session keys.</summary>
public sealed class Authentication(Session session, Action<StepResult> listener) : BootStep(session, listener)
{
    public override void Start()
    {
        Session.UserProfile = new UserProfile { Id = Session.UserId };
        Succeed("Skipped");
    }
}
