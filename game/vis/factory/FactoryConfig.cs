namespace App.Vis;

/// <summary>Where a battle's templates are, and how large its units are.</summary>
public sealed class FactoryConfig
{
    public string UnitPath { get; init; } = Paths.UnitPrototypeDir;

    public string CharPath { get; init; } = Paths.CharacterPrototypeDir;

    public string EffPath { get; init; } = Paths.EffectDir;

    public string EnvPath { get; init; } = Paths.EnvDir;

    /// <summary>The area of the smallest unit's box, known once the pools are filled.</summary>
    public float MinVisualSize { get; set; }

    /// <summary>The area of the largest unit's box.</summary>
    public float MaxVisualSize { get; set; }
}
