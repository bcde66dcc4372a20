namespace App.Data;

/// <summary>A way out of a state.</summary>
public sealed class AITransition
{
    public AIEvent Event { get; set; }

    /// <summary>Its meaning depends on the event.</summary>
    public float Param { get; set; }

    public ConditionTypes ConditionType { get; set; }

    public int NextState { get; set; }
}
