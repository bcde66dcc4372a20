using Lib.Core;

namespace App.Data.Json;

/// <summary>The battlefield of each mission.</summary>
public sealed class EnvDb
{
    public DbDictionary<string, EnvDefinition> MissionEnvironments { get; init; } = [];
}
