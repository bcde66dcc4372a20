using App.Battle;
using App.Effects;
using App.Screens.Battle;
using App.Shell;
using Lib.Ui.Evt;

namespace App.Vis;

/// <summary>Shows what the simulation reports. This file holds the bodies, their blows and the battle's end.</summary>
public sealed partial class BattleHandler(BattleVisual battleVisual)
{
    public const string LastFinishedMissionKey = User.Def.KEY_LAST_FINISHED_MISSION;
    private const float ResultDelay = 3;

    private IEffectManager Effects => battleVisual.Effects;

    private SoundHandler Sounds => battleVisual.SoundHandler;

    private Context Context => battleVisual.Context;

    public void Subscribe(EventReporter events)
    {
        events.OnPlayerEnergyFull += () => new Event(Types.PlayerEnergyFull, "").Send();
        events.OnPlayerFriendSummoned += _ => EngineLog.Info("OnFriendSummoned");
        events.OnUnitCreated += OnUnitCreated;
        events.OnCharacterCreated += OnCharacterCreated;
        events.OnProjectileCreated += projectile => battleVisual.Manager.Add(Body(projectile));
        events.OnEntityDestroyed += OnEntityDestroyed;
        events.OnUnitAttacking += (attacker, target) => Effects.StartAttackEffect(attacker, target);
        events.OnHit += OnHit;
        events.OnSplashHit += (attacker, position) => Effects.StartSplashEffect(attacker, position);
        events.OnUnitDamaged += OnUnitDamaged;
        events.OnUnitCriticallyDamaged += OnUnitCriticallyDamaged;
        events.OnUnitHealed += OnUnitHealed;
        events.OnUnitDying += OnUnitDying;
        events.OnUnitTimeSpeedChanged += (unit, speed) => Body(unit).SetAnimatorSpeed(speed);
        events.OnItemLooted += (unit, itemId) => battleVisual.Factory.CreateDropItem(Body(unit), itemId);
        events.OnVictory += OnBattleWon;
        events.OnLoss += OnBattleLost;
        SubscribeStatuses(events);
        SubscribeCasts(events);
    }

    /// <summary>Presses one of the battle screen's buttons, if it is ready.</summary>
    public static void OnUse(IBattleUiButtonModel button)
    {
        if (button.Available)
            button.Use();
    }

    public void OnUnitCreated(IVisualUnit unit, IVisualUnit? owner)
    {
        battleVisual.Manager.Add(Body(unit));
        if (owner is Visual summoner)
        {
            Effects.StartSummonEffect(unit, summoner);
            Sounds.OnUnitSummoned(summoner);
        }

        Sounds.OnUnitCreated(Body(unit));
    }

    public void OnCharacterCreated(IVisualUnit character) => battleVisual.Manager.Add(Body(character));

    public void OnEntityDestroyed(IVisualUnit entity) => battleVisual.Manager.Remove(Body(entity));

    private static Visual Body(IVisualUnit view) => (Visual)view;

    private void OnHit(IVisualUnit attacker, IVisualUnit receiver)
    {
        Effects.StartImpactEffect(attacker, receiver);
        StartSfxEffect(Body(attacker), Body(receiver));
    }

    /// <summary>Now and then a hit gets a flourish that suits the weapon.</summary>
    private void StartSfxEffect(Visual source, Visual target)
    {
        var flourishes = Context.ResourceManager.LoadTemplate(Paths.SfxEffectListPath)?.Get<SfxVisualList>();
        if (source.Prototype.GetCustomData("weaponType") is not { } weapon
            || flourishes?.GetRandomEffect(weapon.Value) is not { } name
            || !Effects.Limiter.CanStartEffect(SfxVisualEffectLimiter.Category, name, new SfxVisualEffectLimiter.Params(target)))
            return;

        Mark(target, name, endsAtDeath: false);
        Effects.Limiter.MarkStartedEffect(SfxVisualEffectLimiter.Category, name, context: null);
    }

    private void OnUnitDamaged(IVisualUnit unit)
    {
        Effects.StartFlashEffect(unit);
        Body(unit).OnDamage();
    }

    private void OnUnitCriticallyDamaged(IVisualUnit unit)
    {
        Mark(unit, "CriticalHit", endsAtDeath: false);
        OnUnitDamaged(unit);
    }

    private void OnUnitHealed(IVisualUnit unit)
    {
        if (Body(unit).Type == Visual.VisType.Projectile)
            return;

        // Each heal has an id of its own, so that they overlap.
        Effects.StartStatusEffect(unit, "Heal", $"Heal{unit.Id}{Time.Real}", stopOnVisualDamage: true);
        Body(unit).GetAddon<Bar>()?.UpdateHealth();
    }

    private void OnUnitDying(IVisualUnit unit)
    {
        Effects.StartDyingEffect(unit);
        Body(unit).DisableAllParticleEffects();
    }

    private void OnBattleWon(MissionRecord record) => EndBattle(record, won: true, Sounds.OnBattleWon);

    private void OnBattleLost(MissionRecord record) => EndBattle(record, won: false, Sounds.OnBattleLost);

    private void EndBattle(MissionRecord record, bool won, Action playJingle)
    {
        foreach (var projectile in battleVisual.Manager.VisualEntities.OfType<ProjectileVisual>())
            projectile.SwitchToManualMode();
        Context.PersistentData.PushData(BattleHandOver.MissionRecord, record, overwrite: true);
        Context.BattleEnv.TouchManager.Enabled = false;

        // The result leaves now, not with its window, so that a quit or a stop in between loses no win. The mission is marked as
        // finished once the result is stored, since the map would otherwise show the mark of a win that the server never had.
        var result = new BattleVisual.BattleResult(record.Mode, record.BattleId, won);
        var finished = won && Context.BattleSession is { BattleMode: BattleMode.Pve, CurrentMission: { } mission } ? mission.Id : null;
        var report = BattleReport.Send(
            Root.Instance.Session,
            result,
            record.Record,
            Context.PersistentData,
            finished is null ? null : () => Root.Instance.DataSaver.Save(LastFinishedMissionKey, finished));
        Context.PersistentData.PushData(BattleHandOver.BattleReport, report, overwrite: true);

        // Timed by the battlefield, so that the result cannot open over another scene.
        Context.BattleEnv.After(ResultDelay, () =>
        {
            Context.UIManager.WindowManager.OpenWindow(WinLoseController.WindowName, result, addBG: false);
            playJingle();
        });
    }
}
