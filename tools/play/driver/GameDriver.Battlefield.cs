using App.Ai;
using App.Battle;
using App.Screens.Battle;
using App.Shell;
using App.Skills;
using App.Ui;
using App.Vis;
using Lib.Ui.Evt;

namespace Tools.Play;

// Set-up shortcuts onto the battlefield. They go past the map and the server, so the result of such a battle is not accepted.
public sealed partial class GameDriver
{
    public BattleSession Battle => Stage.Find<BattleSession>() ?? throw Failure("No battle is running.");

    /// <summary>Loads a mission, or the arena battle that <paramref name="choice"/> describes, up to its first step.</summary>
    public GameDriver EnterBattle(string missionId, SelectedBattleParams? choice = null)
    {
        var handOver = Root.Instance.PersistentData;
        handOver.PushData(BattleHandOver.SelectedMission, Known(Data.Missions, missionId, "mission"), overwrite: true);
        handOver.PushData(BattleHandOver.SelectedBattleParams, choice, overwrite: true);

        var loaded = false;
        void OnLoaded(string? _) => loaded = true;
        Ui.EventDispatcher.Register(Types.BattleLoaded, OnLoaded);
        Ui.LoadScene(RCUiConfig.Scene.Game);
        WaitUntil(() => loaded, "the battle to load");
        Ui.EventDispatcher.Unregister(Types.BattleLoaded, OnLoaded);
        return this;
    }

    /// <summary>Puts a unit on the field for nothing, and gives its body.</summary>
    public Visual Spawn(string unitId, CombatSide side, float position, int level = 1)
    {
        var logic = Battle.BattleLogic!;
        _ = Known(Data.Units, unitId, "unit");
        var stats = UnitSetup.CreateUnit(Data, unitId, level);
        var skills = new SkillFactory(logic.Lookup, logic.Hits, logic.Factory, logic.Rng!);
        stats.Skills = skills.CreateSkillsForUnit(stats.Perks);
        return (Visual)logic.Lookup.Visual[logic.Factory.SpawnUnitAt(logic.SummonerOf(side), stats, position)];
    }

    /// <summary>Has a summoner use a spell, such as "Lightning1", or a consumable, for nothing.</summary>
    public GameDriver Cast(string spellId, CombatSide side)
    {
        // Any other id would make a consumable that does nothing.
        if (!Data.Spells.ContainsKey(spellId) && !EffectTypes.IsConsumable(spellId))
            throw Failure($"There is no spell or consumable '{spellId}'.");

        var (logic, spell) = (Battle.BattleLogic!, SpellSetup.CreateAISkill(User.Level, spellId, Data));
        logic.CastAtFront(logic.SummonerOf(side), spell, SpellCast.IsEffectFriendly(spell.Type));
        return this;
    }

    /// <summary>Puts a status on every living unit.</summary>
    public GameDriver Afflict(UnitStatuses status, float seconds)
    {
        var logic = Battle.BattleLogic!;
        logic.Manager.RunOn(logic.Lookup.Stats.Id | logic.Lookup.Health.Id, 0,
            unit => logic.Lookup.StatusManager.AddStatus(unit, status, seconds.ToMs(), logic.Clock.TotalTime, 0));
        return this;
    }
}
