using App.Net;
using App.Shell;

namespace App.User;

/// <summary>Builds the player model once the session holds the profile and the game definitions.</summary>
public sealed class UserFactory(Session session, IScheduler scheduler)
{
    public UserModel Create() => new(session.UserProfile, session.Data, new NetActions(session), scheduler, session.Store);
}
