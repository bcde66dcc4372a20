/*
 * Keeps values by name in one dictionary: PushData files them, GetData reads without removing, and
 * PopData removes as it reads.
 */
namespace Lib.Core;

/// <summary>Holds the hand-over values on an object that outlives scene loads.</summary>
public class PersistentData : BehaviourGod, IPersistentData
{
    private readonly Dictionary<string, object?> internalData = [];

    public static PersistentData CreateInstance() =>
        new SceneObject("PersistentData") { KeepAcrossScenes = true }.Spawn().Add<PersistentData>();

    public void PushData(string name, object? obj, bool overwrite = false)
    {
        // A stored null counts as present, so it too blocks a later push without overwrite.
        if (overwrite || !internalData.ContainsKey(name))
            internalData[name] = obj;
    }

    public object? PopData(string name) => internalData.Remove(name, out var obj) ? obj : null;

    public object? GetData(string name) => internalData.GetValueOrDefault(name);
}
