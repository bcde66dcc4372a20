/*
 * Holds the opponent and trophy change of a failed attack; unlike AttackedMessage, it derives no
 * verdict from the number.
 */
namespace App.User;

/// <summary>An attack that came to nothing.</summary>
public sealed class FailedAttackMessage : BaseInboxMessage
{
    public string OpponentId { get; init; } = "";

    public string OpponentNick { get; init; } = "";

    public int TrophiesUpdate { get; init; }

    public override void Accept(IInboxMessageVisitor visitor) => visitor.Visit(this);
}
