namespace App.Data;

/// <summary>Coefficients of the power score for one star count.</summary>
public sealed class PowerScoreDefinition
{
    public float star { get; init; }

    public float lin { get; init; }

    public float exp { get; init; }
}
