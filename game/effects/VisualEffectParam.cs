namespace App.Effects;

/// <summary>A request, from a body or from another effect, to start or end an effect at one of its points.</summary>
public sealed record VisualEffectParam : EffectFactoryParam
{
    /// <summary>A <see cref="WorldSpace"/> that leaves the choice to the effect.</summary>
    public const int AsAuthored = -1;

    public SceneObject? Visual { get; set; }

    public Template? EffectTemplate { get; set; }

    public string? Id { get; set; }

    /// <summary>The name of the point, which is searched for unless <see cref="PivotTr"/> is given.</summary>
    public string? Pivot { get; set; }

    public Transform? PivotTr { get; set; }

    public Vector3 Direction { get; set; }

    /// <summary>0 hangs the effect from the point, 1 only puts it there.</summary>
    public int WorldSpace { get; set; }

    public bool UseDirection { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A factor on the width only.</summary>
    public float Scale { get; set; } = 1;
}
