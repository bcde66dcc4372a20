/*
 * Carries a faction's id and texts, fixed once it is built.
 */
namespace App.Data;

/// <summary>A faction of units.</summary>
public sealed class FactionDefinition
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";
}
