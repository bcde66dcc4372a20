namespace App.Effects;

/// <summary>An animation's request to start an effect on a body or on another effect, or to end the one with its id.</summary>
public sealed record VisualEffectParam : EffectFactoryParam
{
    /// <summary>The values of <see cref="WorldSpace"/>.</summary>
    public const int AsAuthored = -1, Attached = 0, Detached = 1;

    public SceneObject? Visual { get; init; }

    public Template? EffectTemplate { get; init; }

    public string? Id { get; init; }

    /// <summary>The name of the point to place it on.</summary>
    public string? Pivot { get; init; }

    /// <summary>That point, if it has been found already.</summary>
    public Transform? PivotTr { get; init; }

    public Vector3 Direction { get; init; }

    public int WorldSpace { get; init; }

    public bool UseDirection { get; init; }

    /// <summary>White is no tint.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>A factor on the effect's width; negative mirrors.</summary>
    public float Scale { get; init; } = 1;

    public object? CustomData { get; init; }
}
