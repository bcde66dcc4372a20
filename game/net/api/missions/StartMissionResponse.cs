namespace App.Net;

/// <summary>The mission may begin.</summary>
public sealed class StartMissionResponse : ActionResponse
{
    public int Seed { get; init; }
}
