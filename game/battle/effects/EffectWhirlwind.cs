/*
 * Moves a whirlwind over the field and drags opposing units with it. The first `Update` calls
 * `Start`, which places the effect and gives it a `Moving` component; afterwards each `Update`
 * calls `Sweep` on the stretch covered since the recorded position. The progress field holds both
 * the started flag and that position, so it must be read through `RecordedPosition`.
 */
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>A hurricane: it starts behind its summoner, crosses the field and carries the opposing units along.</summary>
public sealed class EffectWhirlwind(ComponentLookup lookup, MovingProcessor moving) : IEffectLogic
{
    private const float Speed = 0.01f;
    private const float Reach = 0.2f;
    private const int CaughtCooldown = 500;
    private const float StartBehindSummoner = 5;
    private const float EndBehindSummoner = 6;
    /// <summary>
    /// Farther out than `EndBehindSummoner`, so the whirlwind is still moving when it reaches its
    /// end.
    /// </summary>
    private const float DestinationBehindSummoner = 10;

    // The effect's progress holds a started flag above its last position, which is in thousandths and offset to be positive.
    private const int Started = 1 << 24;

    public void Update(IRunContext context, int entity)
    {
        var side = lookup.Team[entity];
        if (lookup.EffectProgress[entity].Progress == 0)
            Start(entity, side);
        else
            Sweep(side, RecordedPosition(entity), lookup.Position[entity]);

        var position = lookup.Position[entity];
        // Position -5 becomes 995000 plus the flag. The offset number must stay from 0 to below 1
        // << 24, or it would spill into the flag.
        lookup.EffectProgress[entity].Progress = Started | (int)((position + 1000) * 1000);
        lookup.EffectForwarder.BroadcastEffectMovement(entity, position, lookup.EffectStats[entity]);
    }

    public bool IsFinished(int entity) =>
        lookup.Logic.DistancePastOpponent(lookup.Team[entity], RecordedPosition(entity)) >= EndBehindSummoner;

    private float RecordedPosition(int entity) => (lookup.EffectProgress[entity].Progress & (Started - 1)) / 1000f - 1000;

    private void Start(int entity, CombatSide side)
    {
        // The field is taken as centred on 0: with the summoner at -10 and direction 1, the
        // whirlwind starts at -15 and heads for 20.
        var halfField = Math.Abs(lookup.Position[lookup.Logic.SummonerOf(side)]);
        lookup.Position[entity] = -side.Direction() * (halfField + StartBehindSummoner);
        lookup.Moving.AddComponent(entity, new(side.Direction() * Speed, side.Direction() * (halfField + DestinationBehindSummoner)));
    }

    private void Sweep(CombatSide side, float from, float to)
    {
        var drop = moving.TrimBattleRange(to + side.Direction() * Reach);
        var (left, right) = (Math.Min(from, to) - Reach, Math.Max(from, to) + Reach);
        foreach (var unit in lookup.TargetMemory.GetAllTargets(side, left, right, FilterUnitOnly.Shared))
        {
            if (lookup.HasPerk(unit, PerkTags.Unmovable))
                continue;

            lookup.Cooldown.AddOrUpdateCooldown(unit, CaughtCooldown);
            // Without this the unit's own movement would go on from the place where it is dropped.
            lookup.Moving.TryRemove(unit);
            lookup.Position[unit] = drop;
        }
    }
}
