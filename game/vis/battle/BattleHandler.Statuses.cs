/*
 * Shows statuses and auras on bodies as the simulation applies and removes them. Mark starts a
 * status effect, and Unmark cancels it by building the same id again from the name and the unit,
 * so both have to be given the same name. Fear and the end of stealth act on the body directly
 * instead. Some handlers first ask IsProjectile, which logs the case and lets them skip the
 * effect.
 */
using App.Battle;
using Lib.Dbg;
using Lib.Vis;

namespace App.Vis;

// Statuses and auras. A mark's effect id is its name followed by the entity's id.
public sealed partial class BattleHandler
{
    private const float StealthAlpha = 0.5f, StealthSeconds = 0.1f;

    private void SubscribeStatuses(EventReporter events)
    {
        events.OnSlowApplied += (unit, _) => MarkUnit(unit, "OnSlowApplied", "Slowed");
        events.OnSlowRemoved += unit => Unmark(unit, "Slowed");
        events.OnPoisonApplied += unit => MarkUnit(unit, "OnPoisonApplied", "Poison");
        events.OnPoisonRemoved += unit => Unmark(unit, "Poison");
        events.OnBerserkApplied += (unit, _) => OnBerserkApplied(unit);
        events.OnBerserkRemoved += unit => Unmark(unit, "Berserk");
        events.OnInvulnerableApplied += unit => MarkUnit(unit, "OnInvulnerableApplied", "Invulnerable");
        events.OnInvulnerableRemoved += unit => Unmark(unit, "Invulnerable");
        events.OnHasteApplied += (unit, _) => OnHasteApplied(unit);
        events.OnHasteRemoved += unit => Unmark(unit, "Haste");
        events.OnDazedApplied += unit => Mark(unit, "Stunned");
        events.OnDazedRemoved += unit => Unmark(unit, "Stunned");
        events.OnChickenApplied += unit => Mark(unit, "Polymorph");
        events.OnChickenRemoved += unit => Unmark(unit, "Polymorph");
        events.OnFearApplied += OnFearApplied;
        events.OnFearRemoved += unit => Body(unit).OnFearRemoved();
        events.OnMindControlApplied += OnMindControlApplied;
        events.OnMindControlRemoved += OnMindControlRemoved;
        // Fades from 1 to 0.5 over 0.1 seconds, while the removal sets full alpha on the body in
        // one step.
        events.OnStealthApplied += unit => Effects.StartTransparencyEffect(unit, 1, StealthAlpha, StealthSeconds, dontInterpolate: false);
        events.OnStealthRemoved += unit => Body(unit).Owner.SetAlpha(1);
        events.OnAuraAdded += OnAuraAdded;
        events.OnAuraRemoved += OnAuraRemoved;
    }

    /// <summary>A status on a projectile is a fault of the rules: it is logged, and shows nothing.</summary>
    private static bool IsProjectile(IVisualUnit view, string handler, Log.MessageType severity = Log.MessageType.Error)
    {
        // False means just that the view is no projectile body, not that it is a Visual.
        if (view is not Visual { Type: Visual.VisType.Projectile } projectile)
            return false;

        Log.Info($"BattleHandler.{handler}() on projectile {projectile.Owner.Name}", severity);
        return true;
    }

    /// <summary>
    /// For a unit with id 12, "Poison" gets the id "Poison12", so different marks on one unit, and
    /// the same mark on different units, stay apart.
    /// </summary>
    private void Mark(IVisualUnit unit, string effect, bool endsAtDeath = true) =>
        Effects.StartStatusEffect(unit, effect, effect + unit.Id, endsAtDeath);

    private void MarkUnit(IVisualUnit unit, string handler, string effect)
    {
        if (!IsProjectile(unit, handler))
            Mark(unit, effect);
    }

    private void Unmark(IVisualUnit unit, string effect) => Effects.Cancel(effect + unit.Id);

    private void OnBerserkApplied(IVisualUnit unit)
    {
        // Logged as a warning, where the other handlers keep the default of an error.
        if (!IsProjectile(unit, nameof(OnBerserkApplied), Log.MessageType.Warning))
            Mark(unit, "Berserk");
    }

    private void OnHasteApplied(IVisualUnit unit)
    {
        // The effect shown is "CastHaste" but its id starts with "Haste", because the removal
        // cancels by "Haste" and the unit's id.
        if (!IsProjectile(unit, nameof(OnHasteApplied)))
            Effects.StartStatusEffect(unit, "CastHaste", "Haste" + unit.Id, stopOnVisualDamage: true);
    }

    private static void OnFearApplied(IVisualUnit unit)
    {
        if (!IsProjectile(unit, nameof(OnFearApplied)))
            Body(unit).OnFearApplied();
    }

    private void OnMindControlApplied(IVisualUnit unit)
    {
        // Two effects with an id each, so the removal has to cancel both.
        Mark(unit, "FlipEffect");
        Mark(unit, "MindControl");
    }

    private void OnMindControlRemoved(IVisualUnit unit)
    {
        Unmark(unit, "FlipEffect");
        Unmark(unit, "MindControl");
    }

    private void OnAuraAdded(IVisualUnit unit, AuraTypes aura, UnitStatuses status)
    {
        // An aura other than StatusAura gives its own name whatever the status. A status aura goes
        // by the status: Slow gives "ChillingAura", None gives null and so no mark, and a status
        // without a case of its own gives "Cast" and its name.
        var effect = (aura, status) switch
        {
            (not AuraTypes.StatusAura, _) => aura.ToString(),
            (_, UnitStatuses.None) => null,
            (_, UnitStatuses.Haste) => "HasteAura",
            (_, UnitStatuses.Slow) => "ChillingAura",
            _ => "Cast" + status,
        };
        if (effect is not null)
            Mark(unit, effect);
    }

    private void OnAuraRemoved(IVisualUnit unit, AuraTypes aura, UnitStatuses status)
    {
        // For an aura other than StatusAura, this is the name that OnAuraAdded marked, so the
        // cancel finds the same id.
        if (aura != AuraTypes.StatusAura)
            Unmark(unit, aura.ToString());
        else if (status != UnitStatuses.None)
            Mark(unit, "Cast" + status);
    }
}
