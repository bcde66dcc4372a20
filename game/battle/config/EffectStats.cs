namespace App.Battle;

/// <summary>A summoner's spell, a consumable or a running effect. Times are in milliseconds.</summary>
public sealed class EffectStats
{
    public const int Unlimited = -1;

    public string Name { get; set; } = "";

    /// <summary>The spell's id, with its level digits.</summary>
    public string Id { get; set; } = "";

    /// <summary>One of <see cref="EffectTypes"/>; selects the effect's logic.</summary>
    public string Type { get; set; } = "";

    public int VisualLevel { get; set; }

    public int Cost { get; set; }

    public int Power { get; set; }

    /// <summary>The wait of an effect that starts late.</summary>
    public int ChargeUpTime { get; set; }

    public int Duration { get; set; }

    /// <summary>Uses left, or <see cref="Unlimited"/>.</summary>
    public int Count { get; set; }

    /// <summary>The time its button takes to charge.</summary>
    public int Cooldown { get; set; }

    /// <summary>Half the width of its area.</summary>
    public float Range { get; set; }

    /// <summary>The effect is not shown.</summary>
    public bool LogicOnly { get; set; }

    /// <summary>The effect lives at a place, not on a target.</summary>
    public bool Positional { get; set; }

    /// <summary>Whatever the effect's logic needs besides.</summary>
    public object? Extras { get; set; }
}
