using App.User;

namespace App.Screens.Home;

/// <summary>Tells, for each attack that the inbox reports, whether the village's defence was lost.</summary>
public sealed class AttackVisitor(LandingScene? landingScene, Action<bool>? onResult) : IInboxMessageVisitor
{
    public LandingScene? LandingScene => landingScene;

    public void Visit(AttackedMessage message) => onResult?.Invoke(message.GotRekt);

    public void Visit(FriendRequestMessage message) { }

    public void Visit(FriendConfirmMessage message) { }

    public void Visit(RewardMessage message) { }

    public void Visit(DefaultTextMessage message) { }

    public void Visit(FacebookFriendAddedMessage message) { }

    public void Visit(FailedAttackMessage message) { }
}
