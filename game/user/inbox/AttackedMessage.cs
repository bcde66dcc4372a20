/*
 * Holds who attacked and the resulting trophy change, from which it derives the verdict.
 */
namespace App.User;

/// <summary>Another player attacked this one.</summary>
public sealed class AttackedMessage : BaseInboxMessage
{
    public string OpponentId { get; init; } = "";

    public string OpponentNick { get; init; } = "";

    public int TrophiesUpdate { get; init; }

    /// <summary>
    /// Zero counts too: 0 gives true, 1 gives false.
    /// </summary>
    public bool GotRekt => TrophiesUpdate <= 0;

    public override void Accept(IInboxMessageVisitor visitor) => visitor.Visit(this);
}
