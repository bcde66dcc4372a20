using Engine;
using Newtonsoft.Json;

namespace App.Data;

/// <summary>One state of a computer opponent: how hard it pushes and with which units.</summary>
public sealed class AIState
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>0 or less stops all spawning.</summary>
    public float Pressure { get; set; }

    /// <summary>The share of each team slot in the spawning.</summary>
    public int[] Ratios { get; set; } = [];

    /// <summary>The random spread of each slot's spawn interval, in seconds.</summary>
    public float[]? Variances { get; set; }

    public bool[] ImmediateSpawns { get; set; } = [];

    /// <summary>Where the state lies on an editor's canvas.</summary>
    public LightVector2 Position { get; set; }

    public List<AITransition> Transitions { get; set; } = [];

    /// <summary>The spell cast on entering the state, or empty.</summary>
    public string Cast { get; set; } = "";

    [JsonIgnore]
    public Rect Rect { get; set; }

    [JsonIgnore]
    public Dictionary<string, bool> Foldouts { get; } = new() { ["Triggers"] = true, ["Minions"] = false };
}
