/*
 * Moves entities towards their destinations and removes those beyond the map. KnockbackProcessor
 * shares RestrictUnitMovement, so pushed units obey the same field limits as walking ones.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Carries out movement orders, keeps units on the field and deletes whatever leaves the map.</summary>
public sealed class MovingProcessor(ComponentLookup lookup) : GameProcessor(lookup, lookup.Moving)
{
    public const int MapBoundary = 50;

    private const float EdgeMargin = 0.01f;

    public event Action<int>? OnUnitOutOfBounds;

    /// <summary>Half the length of the battlefield.</summary>
    public int UnitBoundary { get; set; }

    public void RestrictUnitMovement(int entity)
    {
        if (Components.IsBoundToField(entity))
            Components.Position[entity] = TrimBattleRange(Components.Position[entity]);
    }

    /// <summary>
    /// With a boundary of 20, 20.5 becomes 19.99 and -20.5 becomes -19.99, while exactly 20 stays.
    /// </summary>
    public float TrimBattleRange(float pos) => Math.Abs(pos) > UnitBoundary ? Math.Sign(pos) * (UnitBoundary - EdgeMargin) : pos;

    protected override void Run(IRunContext context)
    {
        foreach (var entity in context.Manager.Filtered)
        {
            ref var position = ref Components.Position[entity];
            // Tested before the move, so an entity that crosses the edge in this pass is deleted
            // in the next.
            if (Math.Abs(position) > MapBoundary)
            {
                // Raised before the deletion, because listeners such as MissionRecord still read
                // the unit's components.
                if (Components.IsUnit(entity))
                    OnUnitOutOfBounds?.Invoke(entity);

                context.Manager.DeleteEntity(entity);
                continue;
            }

            var (speed, destination) = Components.Moving[entity];
            position += speed * Components.Time[entity].MovementTime(context.FrameTime);
            // Stops an overshoot in either direction: a step from 9.9 to 10.2 with the destination
            // at 10 ends at 10.
            if ((speed > 0 && position >= destination) || (speed < 0 && position <= destination))
                position = destination;

            RestrictUnitMovement(entity);
        }
    }
}
