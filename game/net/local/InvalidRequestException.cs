namespace App.Net;

/// <summary>An in-process handler refuses a request.</summary>
public sealed class InvalidRequestException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}
