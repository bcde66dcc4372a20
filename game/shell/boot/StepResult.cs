namespace App.Shell;

/// <summary>How a boot step ended.</summary>
public sealed record StepResult(bool IsOk, string Message, int Code = 0);
