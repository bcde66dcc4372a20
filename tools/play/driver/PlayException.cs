namespace Tools.Play;

/// <summary>A step could not be taken, or the game reported an error.</summary>
public sealed class PlayException(string message) : Exception(message);
