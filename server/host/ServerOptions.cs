namespace Server;

/// <summary>How a <see cref="GameServer"/> runs.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder of the account database; it is created when absent.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The key that clients sign their batches with.</summary>
    public required string SigningKey { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes draws, drops and player ids. Keys are never derived from it.</summary>
    public int? Seed { get; init; }

    /// <summary>Honours stand-in purchases, stand-in social tokens and cheats, all of which any client can make up.</summary>
    public bool AllowPractice { get; init; }

    /// <summary>
    /// Hears of every batch that failed for a fault of the server's own, but a lost database, which <see cref="GameServer.Failure"/>
    /// tells. Called on a request thread.
    /// </summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
}
