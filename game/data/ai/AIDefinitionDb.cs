/*
 * Reads the file of AI patterns and brings it to the shape the game expects. LoadAiDb parses the
 * text and calls Upgrade before handing the result out, so its callers get the gaps in the states
 * already filled.
 */
using Engine;
using Lib.Core;

namespace App.Data;

/// <summary>The AI definition file: every pattern that a mission can name.</summary>
public sealed class AIDefinitionDb
{
    public const int CurrentVersion = 1;
    public const string Path = "Data/aidb";

    private const int TeamSlots = 5;

    public int Version { get; set; }

    public DbDictionary<string, AIDefinition> Definitions { get; set; } = [];

    public int IDCounter { get; set; }

    public int TimeDelayLength { get; set; }

    public float TimeDelayScale { get; set; }

    /// <summary>Reads and upgrades the file; null when there is none.</summary>
    public static AIDefinitionDb? LoadAiDb(TextSource source)
    {
        if (source(Path) is not { } text)
            return null;

        var db = DataReader.Read<AIDefinitionDb>(text, Path);
        db.Upgrade();
        return db;
    }

    public void Upgrade()
    {
        foreach (var definition in Definitions.Values)
        {
            // Files of version 0 keep one delay for the whole file, which is copied into each
            // pattern.
            if (Version == 0)
                (definition.TimeDelayLength, definition.TimeDelayScale) = (TimeDelayLength, TimeDelayScale);

            foreach (var state in definition.States.Values)
            {
                if (state.Name.Length == 0)
                    state.Name = $"State {state.Id}";
                // Derived from the stored position on every load, so a Rect in the file is
                // overwritten. Variances are kept if present; otherwise five zeros, one per team
                // slot.
                state.Rect = new Rect(state.Position.x, state.Position.y, 250, 100);
                state.Variances ??= new float[TeamSlots];
            }
        }
    }
}
