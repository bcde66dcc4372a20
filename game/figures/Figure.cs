namespace App.Figures;

/// <summary>A built, still inert body, with the places in it that the presentation attaches itself to.</summary>
public sealed class Figure(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>World units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>"pivot", "center", "impact", "attack", "attackEnd", "bar" and, on summoners, "ability".</summary>
    public List<SceneObject> Points { get; } = [];

    /// <summary>What shows only within a range of health percentages; authored as at full health.</summary>
    public List<(SceneObject Holder, WholeRange Health)> Damage { get; } = [];

    /// <summary>The variants of each customisation slot, all hidden.</summary>
    public Dictionary<string, List<SceneObject>> Slots { get; } = [];
}
