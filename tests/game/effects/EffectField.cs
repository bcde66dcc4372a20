/*
 * Gives the effect tests a battle to work in, with shortcuts to its session, effect manager and
 * bodies. The constructor hands over the mission, loads the game scene and waits for the opening
 * view, and Still then pauses the logic and lets that view pass. Units are made directly in the
 * visual layer, so a test controls them by setting their fields and calling their handlers.
 */
using App.Battle;
using App.Effects;
using App.Screens.Battle;
using App.Shell;
using App.Ui;
using App.Vis;
using Tools.Play;

namespace Tests.Effects;

/// <summary>A real battle whose simulation stands still, so that the only effects are those that a test starts.</summary>
internal sealed class EffectField : IDisposable
{
    /// <summary>
    /// Raised before use, so the first unit gets 1001 and no two units of one field share an id.
    /// </summary>
    private int lastId = 1000;

    /// <summary>Stops at the first frame of the opening view.</summary>
    public EffectField(GameDriver game, string missionId)
    {
        Game = game;
        // The mission has to be stored before the scene is loaded. Overwriting lets a second field
        // be opened on the same game.
        Root.Instance.PersistentData.PushData(BattleHandOver.SelectedMission, game.Data.Missions[missionId], overwrite: true);
        Root.Instance.UiManager.LoadScene(RCUiConfig.Scene.Game);
        game.WaitUntil(() => game.Stage.Find<BattleEnv>()?.CutSceneActivity.Activities.Count > 0, "the opening view");
        Session = game.Stage.Find<BattleSession>()!;
    }

    public GameDriver Game { get; }

    public BattleSession Session { get; }

    public BattleEnv Env => Session.BattleVisual.Context.BattleEnv;

    public EffectManager Effects => (EffectManager)Session.BattleVisual.Effects;

    public static EffectField Still(GameDriver? game = null)
    {
        var battle = new EffectField(game ?? Play.NewPlayer(), "ep01_main02");
        // Pauses the rules but not the visuals, so effects still play while time is advanced.
        battle.Session.Pause(logicOnly: true);
        battle.Game.Wait(2);
        return battle;
    }

    public Visual Summoner(CombatSide side) =>
        Session.BattleVisual.Manager.VisualEntities.First(body => body.Type == Visual.VisType.Character && body.Side == side);

    /// <summary>
    /// The body is placed, given 10 of 10 health and a side before it joins the manager. It has no
    /// counterpart in the battle logic.
    /// </summary>
    public Visual Unit(string prototypeId = "Peasant1", float x = 0, CombatSide side = CombatSide.Player)
    {
        var unit = (Visual)Session.BattleVisual.Factory.CreateUnit(new UnitStats { Id = prototypeId, Stars = 1 }, ++lastId);
        (unit.Position, unit.MaxHealth, unit.Health) = (x, 10, 10);
        unit.SetTeam(side);
        Session.BattleVisual.Manager.Add(unit);
        return unit;
    }

    public void Cast(string type, Visual target, int level = 1) =>
        Effects.StartCastEffect(Summoner(CombatSide.Player), target, new EffectStats { Type = type, VisualLevel = level }, reporter: null);

    /// <summary>
    /// Ends the whole game, including one that was passed in. Fields that share a game therefore
    /// need just one Dispose.
    /// </summary>
    public void Dispose() => Game.Dispose();
}
