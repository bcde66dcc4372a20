/*
 * Turns the casts and positional effects that the simulation reports into visual effects.
 * SubscribeCasts wires the events. A unit cast first goes through ShowSpecialCast, for casts that
 * need their own ids, arguments or UI event, and then through the two tables, which map a cast's
 * name to a mark on its targets and on its caster. Positional effects belong to an entity instead
 * of a body, so the id from PositionalId is what ties a start to its later moves and end.
 */
using App.Battle;
using App.Effects;
using Lib.Ui.Evt;

namespace App.Vis;

// The casts of units, and the spells and hazards that live at a place on the field.
public sealed partial class BattleHandler
{
    private const string Resurrected = "CastReceiverResurrection";

    /// <summary>What each cast shows on its caster. The odd spellings are the names of skills and templates.</summary>
    private static readonly Dictionary<string, string> CasterEffects = new()
    {
        ["CastHeal"] = "CastHeal",
        ["CastBerserk"] = "CastBerserk",
        ["CastPolymorph"] = "CastChicken",
        ["CastChicken"] = "CastChicken",
        ["CastRessurection"] = "CastResurrection",
        ["CastAlchemistSuicide"] = "CastAlchemistSuicide",
        ["CastBomb"] = "CastBomb2",
        ["CastPoison"] = "CastPoisen",
        ["CastSlow"] = "CastSlow",
        ["CastWaveOfIce"] = "CastWaveOfIce",
        ["CastArrowShower"] = "CastArrowShower",
        ["CastFreeze"] = "CasterFreeze",
        ["CastMindControl"] = "CastWaveOfFlowers",
    };

    /// <summary>What each cast shows on every one of its targets.</summary>
    private static readonly Dictionary<string, string> TargetEffects = new()
    {
        ["CastTeleportEnd"] = "TeleportStartEnd",
        ["CastInvulnerable"] = "CastInvulnerability",
        ["CastFreeze"] = "CastFreeze",
        ["Execute"] = "Executed",
    };

    private static string PositionalId(int entity) => "PosEff" + entity;

    private void SubscribeCasts(EventReporter events)
    {
        events.OnUnitCast += OnUnitCast;
        events.OnEffectStarted += (source, target, stats) => Effects.StartCastEffect(source, target, stats, events);
        events.OnEffectProgressed += (_, _, stats, progress) => OnEffectProgress(stats, progress);
        events.OnPositionalEffectStarted += OnPositionalEffectStarted;
        // GetEffect may give nothing, or an effect that is no BaseEffect; the move is then
        // dropped.
        events.OnPositionalEffectMoved += (entity, x, _) => (Effects.GetEffect(PositionalId(entity)) as BaseEffect)?.SetPositionX(x);
        events.OnPositionalEffectEnded += (entity, _) => OnPositionalEffectEnded(entity);
    }

    private void OnUnitCast(string cast, IVisualUnit caster, IVisualUnit[] targets, int targetCount)
    {
        if (IsProjectile(caster, nameof(OnUnitCast)))
            return;

        ShowSpecialCast(cast, Body(caster), targets, targetCount);
        if (TargetEffects.TryGetValue(cast, out var onTargets))
        {
            // The first targetCount entries alone are marked, so the array may be longer than the
            // list of targets.
            foreach (var target in targets.AsSpan(0, targetCount))
                Mark(target, onTargets);
        }

        // A name may stand in both tables: CastFreeze marks each target with "CastFreeze" and the
        // caster with "CasterFreeze".
        if (CasterEffects.TryGetValue(cast, out var onCaster))
            Mark(caster, onCaster);
    }

    private void ShowSpecialCast(string cast, Visual caster, IVisualUnit[] targets, int targetCount)
    {
        switch (cast)
        {
            case "CastRessurection":
                Effects.StartUnitCastEffect(Resurrected, caster, targets, targetCount, Resurrected + caster.Id);
                break;
            case "CastMindControl":
                // The id here is the caster's id alone, unlike that of Mark, which puts the
                // effect's name first.
                Effects.StartStatusEffect(caster, cast, $"{caster.Id}", stopOnVisualDamage: true);
                break;
            case "CastEnergyPump" or "CastEnergyBackfire" or "CastUserSkillPump" or "CastUserSkillBackfire":
                Mark(caster, cast);
                // The mark shows for either side, but the UI event goes out for the player's
                // casters alone.
                if (caster.Side == CombatSide.Player)
                    new Event(Types.EffectStarted, cast).Send();
                break;
            case "CastAoEMindControl" or "CastAoEPoison" or "CastAoEKnockback" or "CastAoEBurn" or "CastAoESlow":
                // Asks for a mark that does not end with the caster's death, unlike the default of
                // Mark.
                Mark(caster, cast, endsAtDeath: false);
                break;
        }
    }

    private void OnEffectProgress(EffectStats stats, EffectProgress progress)
    {
        if (stats.Name == EffectTypes.MeteorStorm && progress.Progress == MeteorStorm.WAITING)
            Effects.StartWorldPositionEffect(Vector3.Zero, "HurryUp", randomYOnPath: true);
    }

    private void OnPositionalEffectStarted(int entity, float x, EffectStats stats)
    {
        var place = new Vector3(x, 0, 0);
        // A strike is told by its name, a hurricane by its type. Only the hurricane is started
        // under the entity's id, which the later moves and end look up.
        if (stats.Name == EffectTypes.MeteorStormStrike)
            Effects.StartWorldPositionEffect(place, "MeteorEffectChainer", randomYOnPath: true);
        else if (stats.Type == EffectTypes.Hurricane)
            Effects.StartWorldPositionEffect(place, "Hurricane", randomYOnPath: true, PositionalId(entity), Paths.ConsumableVisualDir);
    }

    private void OnPositionalEffectEnded(int entity)
    {
        // An entity with no effect under its id ends without a Cancel.
        if (Effects.GetEffect(PositionalId(entity)) is { } effect)
            Effects.Cancel(effect);
    }
}
