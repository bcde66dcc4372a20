namespace App.Net;

/// <summary>The in-process layer's answer to a request that its handler refused.</summary>
public sealed class InvalidResponse : ActionResponse
{
    public int Code { get; init; }
}
