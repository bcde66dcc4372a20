namespace Desktop;

/// <summary>No window can be opened on this machine as it is set up. The message says why, in one line.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
