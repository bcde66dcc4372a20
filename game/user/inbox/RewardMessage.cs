using App.Data;

namespace App.User;

/// <summary>A reward that waits to be picked up. Its parameters alternate token names and values.</summary>
public sealed class RewardMessage : BaseInboxMessage
{
    public int PickableId { get; init; }

    public string RewardType { get; init; } = "";

    public Reward Reward { get; init; } = new();

    public string? Text { get; init; }

    public List<string> Params { get; init; } = [];

    public override void Accept(IInboxMessageVisitor visitor) => visitor.Visit(this);
}
