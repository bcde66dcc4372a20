/*
 * Carries two flags, false unless set, and an optional party text under the action "apply_cheat".
 */
namespace App.Net;

/// <summary>Asks for the developer shortcuts.</summary>
public sealed class ApplyCheatRequest() : ActionRequest("apply_cheat")
{
    public bool UnlockInbox { get; init; }

    public bool UnlockContent { get; init; }

    public string? TestMissionParty { get; init; }
}
