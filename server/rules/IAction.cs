namespace Server;

/// <summary>Something a player asks for. Its members are read from the batch.</summary>
internal interface IAction
{
    /// <summary>Carries the action out and gives the members of its reaction, if it has any.</summary>
    /// <exception cref="Refusal">The rules forbid it; whatever it changed until then is undone.</exception>
    object? Run(Turn turn);
}
