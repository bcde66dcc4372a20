namespace App.Net;

/// <summary>Chooses the summoner's spell.</summary>
public sealed class SelectCombatSkillRequest() : ActionRequest("select_combat_skill")
{
    public string SkillId { get; init; } = "";
}
