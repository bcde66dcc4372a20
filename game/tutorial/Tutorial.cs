using Lib.Core;

namespace App.Tutorials;

/// <summary>The tutorial's parts and the player's progress through them, which is kept on the device, one flag a part.</summary>
public sealed class Tutorial(IDataSaver store)
{
    private static readonly string[] ObsoleteKeys = ["Ep01Hard", "Ep02Hard", "Ep03Hard"];

    private OrderedDictionary<string, Part> parts = [];
    private Part? actualActivePart;

    /// <summary>Whether no part was unfinished at start-up or when a part last ended.</summary>
    public bool TutorialFinished { get; private set; }

    public void Init(TutorialDef definition)
    {
        parts = definition.Parts;
        foreach (var key in ObsoleteKeys)
            store.DeleteKey(key);
        foreach (var part in parts.Values)
            part.Finished = store.GetBool(part.Id);

        actualActivePart = null;
        TutorialFinished = parts.Values.All(part => part.Finished);
    }

    /// <summary>A part that does not exist holds nothing up, so it counts as finished.</summary>
    public bool IsTutorialPartFinished(string id) => parts.GetValueOrDefault(id)?.Finished ?? true;

    /// <summary>The active part's id; empty while no step is under way.</summary>
    public string GetActualTutorialStep() => actualActivePart?.Id ?? "";

    /// <summary>For a screen in which the player has just done what these parts teach. Unknown ids are passed over.</summary>
    public void FinishTutorialPart(params ReadOnlySpan<string> ids)
    {
        foreach (var id in ids)
        {
            if (parts.GetValueOrDefault(id) is { Finished: false } part)
                Store(part, finished: true);
        }
    }

    public void FinishTutorial() => StoreAll(finished: true);

    public void Reset() => StoreAll(finished: false);

    /// <summary>Forgets the saved progress; the flags in memory stay until the next run.</summary>
    public void DeleteSavedTutorial()
    {
        foreach (var id in parts.Keys)
            store.DeleteKey(id);
        actualActivePart = null;
    }

    private void StoreAll(bool finished)
    {
        foreach (var part in parts.Values)
            Store(part, finished);
        actualActivePart = null;
    }

    private void Store(Part part, bool finished)
    {
        part.Finished = finished;
        store.Save(part.Id, finished);
    }

    /// <summary>The parts, in the order in which they are offered a trigger.</summary>
    public sealed class TutorialDef
    {
        public OrderedDictionary<string, Part> Parts { get; } = [];
    }
}
