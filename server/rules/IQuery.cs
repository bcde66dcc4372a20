namespace Server;

/// <summary>An action that only reads, so that answering it again changes nothing.</summary>
internal interface IQuery : IAction;
