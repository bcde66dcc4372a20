namespace App.User;

/// <summary>Collects the reports of attacks on the player.</summary>
public sealed class AttackedInboxVisitor : BaseInboxMessageVisitor
{
    public List<int> MessageIds { get; } = [];

    public bool GotRekt { get; private set; }

    public override void Visit(AttackedMessage message)
    {
        GotRekt |= message.GotRekt;
        MessageIds.Add(message.Id);
    }
}
