namespace App.Net;

/// <summary>The server answered an action out of turn.</summary>
public sealed class ActionIdMismatchException(int expected, int actual)
    : Exception($"{nameof(ActionIdMismatchException)}: expected the answer to action {expected}, got {actual}.");
