namespace App.Net;

/// <summary>The answer to one action. Handlers also get refusals, so they ask <see cref="Success"/> first.</summary>
public class ActionResponse
{
    public const int Ok = 200;
    public const int InvalidError = 400;
    public const int InternalError = 500;

    /// <summary>Set by the in-process layer only, like <see cref="Timestamp"/>.</summary>
    public int ResponseCode { get; set; }

    public int Timestamp { get; set; }

    public int Id { get; set; }

    public string? Message { get; set; }

    public string? Status { get; set; }

    /// <summary>A refusal of this action is not shown to the player.</summary>
    public bool SilentError { get; set; }

    public ActionRequest? OriginalRequest { get; set; }

    public bool Success() => string.Equals(Status, "OK", StringComparison.OrdinalIgnoreCase);
}
