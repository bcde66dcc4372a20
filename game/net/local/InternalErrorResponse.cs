namespace App.Net;

/// <summary>The in-process layer's answer to a request whose handler failed.</summary>
public sealed class InternalErrorResponse : ActionResponse
{
    public int Code { get; init; }
}
