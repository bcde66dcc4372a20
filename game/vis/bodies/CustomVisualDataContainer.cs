/*
 * Finds the customisation slots on its own object at first use, keeps that list, and passes
 * lookups, refreshes and random choices on to them.
 */
namespace App.Vis;

/// <summary>All the customisation slots on its object.</summary>
public sealed class CustomVisualDataContainer : Component
{
    private List<CustomVisualData> CustomData => field ??= Owner.GetAll<CustomVisualData>();

    public CustomVisualData? GetCustomVisualData(string type) => CustomData.Find(slot => slot.Type == type);

    public void RefreshCustomVisuals() => CustomData.ForEach(slot => slot.Refresh());

    public void RandomAllCustomVisuals() => CustomData.ForEach(slot => slot.RandomVisual());

    /// <summary>
    /// Throws if two slots share a Type; -1 means no variant is shown.
    /// </summary>
    public Dictionary<string, int> GetCustomVisualIndexes() => CustomData.ToDictionary(slot => slot.Type, slot => slot.VisualIndex);
}
