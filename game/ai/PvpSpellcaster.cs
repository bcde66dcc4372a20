/*
 * Decides when the player-versus-player opponent spends its one spell and its consumables, through
 * the button model of its side. WorthCasting only returns the ready spell button and leaves the
 * press to its caller, whereas EvaluateConsumables presses buttons itself, under a timer. The
 * spell goes by units counted through TargetMemory; the consumables go by the caller's foe count
 * and by draws from the battle's random source.
 */
using App.Battle;
using App.Skills;

namespace App.Ai;

/// <summary>When the player-versus-player opponent uses its spell and its consumables. It may have neither.</summary>
internal sealed class PvpSpellcaster(BattleLogic logic, IBattleUiModel model, int aiTier, BattleRandom rng)
{
    private const int ConsumableRoll = 50;
    private const int ConsumableTimedCheckInterval = 1000;
    private const int HexCooldown = 10_000;
    private const int WhirlwindCooldown = 20_000;
    private const float WhirlwindUseDistance = 8;
    private const float SupportRange = 30;

    private static readonly FilterCondition WoundedUnits = new FilterAnd(FilterUnitOnly.Shared, new FilterConditionWounded());

    private readonly IBattleUiButtonModel? skill = model.Skills.FirstOrDefault();
    private int nextConsumableCheckTime = ConsumableTimedCheckInterval;

    private ITargetMemory Targets => logic.Lookup.TargetMemory;

    private float NearestFoePosition => Targets.NearestTargetPosFor(CombatSide.Enemy, logic.EnemyPosition);

    /// <summary>The spell's button, if it is ready and the field calls for it.</summary>
    public IBattleUiButtonModel? WorthCasting()
    {
        if (skill is not { Available: true })
            return null;

        var spell = StatsOf(skill);
        // Foes are counted from the position of the nearest one: Lightning needs three in range,
        // FirePillar two. A type without a case, such as Invulnerability, is not cast from here.
        var worthIt = spell.Type switch
        {
            EffectTypes.Lightning => FoesWithin(spell.Range) > 2,
            EffectTypes.FirePillar => FoesWithin(spell.Range) >= 2,
            EffectTypes.Healing => OwnUnits(WoundedUnits) >= 1,
            EffectTypes.Battlerage => OwnUnits(FilterUnitOnly.Shared) >= 4,
            _ => false,
        };
        return worthIt ? skill : null;
    }

    /// <summary>About once a second, rolls for each consumable that a crowd calls for. These are pressed without a reaction time.</summary>
    public void EvaluateConsumables(int now, int foeCount)
    {
        if (now < nextConsumableCheckTime)
            return;

        // Counts on from the previous due time, not from now, so a late call does not shift the
        // rhythm. Tier 2 gives 1000 + 3 = 1003 ms; from tier 5 up it is 1000.
        nextConsumableCheckTime += ConsumableTimedCheckInterval + Math.Max(0, 5 - aiTier);
        foreach (var consumable in model.Consumables)
        {
            switch (consumable.Available ? StatsOf(consumable).Type : null)
            {
                // The foe count is tested first, so with five foes or fewer no random number is
                // drawn; from six up the chance is 1 in 50.
                case EffectTypes.HandOfAffliction or EffectTypes.DeepFreeze when foeCount >= 6 && rng.Next(ConsumableRoll) == 0:
                    consumable.Use();
                    nextConsumableCheckTime = now + HexCooldown;
                    break;
                case EffectTypes.Hurricane when RepelsCrowd(consumable, foeCount):
                    nextConsumableCheckTime = now + WhirlwindCooldown;
                    break;
            }
        }
    }

    private bool RepelsCrowd(IBattleUiButtonModel hurricane, int foeCount)
    {
        if (foeCount < 7 || Math.Abs(logic.EnemyPosition - NearestFoePosition) >= WhirlwindUseDistance)
            return false;
        // Tier 6 gives 6 / 3 = 2, so the rolls 0, 1 and 2 pass: 3 in 50. The draw is spent even
        // when there is no spell.
        if (rng.Next(ConsumableRoll) <= aiTier / 3 && skill is not null && EffectTypes.IsNuke(StatsOf(skill).Type))
            return hurricane.TryUse();

        return foeCount >= 9 && rng.Next(ConsumableRoll) == 0 && skill.TryUse();
    }

    private EffectStats StatsOf(IBattleUiButtonModel button) => logic.Lookup.EffectStats[button.Entity];

    private int FoesWithin(float range) =>
        Targets.GetAllTargetsFor(CombatSide.Enemy, NearestFoePosition, range, FilterUnitOnly.Shared).Count;

    /// <summary>
    /// Asking as the player's side yields the opponent's own units, measured from midfield at
    /// position 0.
    /// </summary>
    private int OwnUnits(FilterCondition filter) => Targets.GetAllTargetsFor(CombatSide.Player, 0, SupportRange, filter).Count;
}
