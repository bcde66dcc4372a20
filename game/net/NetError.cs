namespace App.Net;

/// <summary>A link failure to show. <paramref name="Resume"/> runs when the player confirms: a retry, or a restart.</summary>
public sealed record NetError(string Message, Action Resume, int Code = 0)
{
    /// <summary>The file that keeps the keys of an account which the confirmation forgets.</summary>
    public string? SetAside { get; init; }

    /// <summary>The file that could not keep the keys of such an account, which are then not forgotten: the confirmation retries.</summary>
    public string? NotKept { get; init; }
}
