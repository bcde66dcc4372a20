namespace Server;

/// <summary>An action that asks for nothing beyond what every batch brings: upkeep and the sections that changed.</summary>
internal record Acknowledge : IQuery
{
    public object? Run(Turn turn) => null;
}
