namespace App.Shell;

/// <summary>The ids of the loading screen's hint texts, by group.</summary>
public sealed class Hints : Component
{
    public List<HintGroup> HintGroups = [];

    public List<string> GetHints(string groupName) => HintGroups.Find(group => group.Name == groupName)?.HintIds ?? [];

    public sealed record HintGroup(string Name, List<string> HintIds);
}
