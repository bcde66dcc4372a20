namespace App.Data;

/// <summary>The state machine that a computer opponent plays by.</summary>
public sealed class AIDefinition
{
    public string Name { get; set; } = "";

    /// <summary>When no state has this id, the one with the smallest id starts.</summary>
    public int BeginningState { get; set; }

    public SortedDictionary<int, AIState> States { get; set; } = [];

    public List<AITransition> GlobalTransitions { get; set; } = [];

    public int TimeDelayLength { get; set; }

    public float TimeDelayScale { get; set; }
}
