using App.Net;

namespace App.Shell;

/// <summary>What the program around the game decides for it.</summary>
public sealed record GameSettings(ServerEndpoint Server)
{
    /// <summary>
    /// Asks the game's own server for the account that this computer played last, for a saved game that is lost. None
    /// for a server that runs elsewhere, which cannot tell whose account a caller without its keys may have.
    /// </summary>
    public Func<AccountKeys?>? FindLostAccount { get; init; }
}
