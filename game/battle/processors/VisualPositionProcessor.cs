/*
 * Writes each entity's Position, multiplied by logicToVisualScale, into its view; at a scale of 2,
 * position 3 is shown at 6.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Moves every view to where its entity stands.</summary>
public sealed class VisualPositionProcessor(ComponentLookup lookup, float logicToVisualScale) : GameProcessor(lookup, lookup.Visual)
{
    protected override void Run(IRunContext context)
    {
        foreach (var entity in context.Manager.Filtered)
            Components.Visual[entity].Position = logicToVisualScale * Components.Position[entity];
    }
}
