using Lib.Core;

namespace App.Data.Json;

/// <summary>When attacks land.</summary>
public sealed class TimingDb
{
    /// <summary>Seconds from the start of an attack to its hit, by base version.</summary>
    public DbDictionary<string, float> AttackTimings { get; init; } = [];
}
