/*
 * Plays missions through a GameDriver and compares the battle logic with the bodies that show it.
 * A battle has to be entered before Logic or Bodies are used, since both look it up through
 * game.Battle. Tests spawn units, let game time pass with Wait, Step or WaitUntil, and cause
 * damage in the logic through Hurt and Kill, so what they read from the visuals has come by way of
 * the logic. The first two bodies are the player's summoner and the enemy's, and tests pick them
 * by index.
 */
using App.Battle;
using App.Data;
using App.Screens.Battle;
using App.Shell;
using App.User;
using App.Vis;
using Engine.Audio;
using Engine.Drawing;
using Tools.Play;

namespace Tests.Vis;

/// <summary>Real battles in the whole game, without a window.</summary>
public sealed class BattlefieldTests : IDisposable
{
    private const string FirstMission = "ep01_main01";

    private readonly GameDriver game = Play.NewPlayer();

    /// <summary>
    /// Looked up on each use, because entering another battle replaces the one behind game.Battle.
    /// </summary>
    private BattleLogic Logic => game.Battle.BattleLogic!;

    private List<Visual> Bodies => game.Battle.BattleVisual.Manager.VisualEntities;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hard_mission_loads_its_own_variant_with_the_summoners_facing_each_other_and_the_normal_music()
    {
        List<string> heard = [];
        // Attached before the battle is entered, so that music started on the way in is heard.
        game.Stage.Host.Mixer.Started += clip => heard.Add(clip.Name);

        game.EnterBattle(FirstMission, new SelectedBattleParams { Difficulty = MissionDifficulties.Hard });

        var half = game.Battle.BattleConfig.Level.Distance / 2;
        Assert.Equal("ep01_hard01", game.Battle.CurrentMission!.Id);
        // The width of a body's box carries a sign that tells its facing: the player at -half
        // looks right with 1, the enemy at half looks left with -1.
        Assert.Equal([(-half, 1), (half, -1)], Bodies.Take(2).Select(body => ((int)body.Position, Math.Sign(body.Box.Size.X))));
        Assert.Contains("episode1", heard);
    }

    [Fact]
    public void Every_unit_fights_without_a_fault()
    {
        game.EnterBattle(FirstMission);
        // With this much health neither summoner falls, so the battle stays open while squad after
        // squad fights.
        Logic.Lookup.Health[Logic.PlayerId] = Logic.Lookup.Health[Logic.EnemyId] = int.MaxValue;
        // Units that share a prototype are grades of one another. The last grade stands for its
        // group, and eight kinds fight at a time.
        foreach (var squad in game.Data.Units.Values.GroupBy(unit => unit.PrototypeId).Select(grades => grades.Last().Id).Chunk(8))
        {
            Array.ForEach(squad, id => game.Spawn(id, CombatSide.Player, -2));
            var fighters = Array.ConvertAll(squad, id => game.Spawn(id, CombatSide.Enemy, 2));
            game.Wait(12);
            Assert.Contains(fighters, body => body.Health < body.MaxHealth);
        }
    }

    [Fact]
    public void A_reused_body_comes_back_clean()
    {
        game.EnterBattle(FirstMission);
        var unitId = game.Battle.BattleConfig.Player.Team[0].OriginalId;
        var boss = game.Spawn(unitId, CombatSide.Enemy, 0);
        // The number of points is noted while the body is fresh, to be compared after its second
        // life.
        var (points, heard) = (boss.Pois.Count, 0);
        // From here the body is soiled in ways that could survive the pool: a health bar, a
        // listener and a slowing status.
        boss.UseHealthBar = true;
        Bar.Add(boss, boss.Context!, showWithDelay: false);
        boss.OnVisualDestroyed += _ => heard++;
        Logic.Lookup.StatusManager.AddStatus(boss.Id, UnitStatuses.Slow, 9000, Logic.Clock.TotalTime, 0);
        Kill(boss);

        // The same unit is asked for on the other side, so facing and side have to be set anew as
        // well.
        var again = game.Spawn(unitId, CombatSide.Player, -7);
        game.Wait(2);

        // If the pool gave out another body, the checks below would say nothing about cleaning.
        Assert.Same(boss, again);
        // Speed 1 shows that the slowing of the first life is gone.
        Assert.Equal(("Move", 1), (again.Animator!.StateName, again.Animator.Speed));
        Assert.Equal((Vector2.One, points), (again.Transform.LocalScale, again.Pois.Count));
        Assert.All(again.CommonReset.Sprites, sprite => Assert.Equal(Color.White, sprite.Color));
        Assert.All(again.CommonReset.Sprites, sprite => Assert.Equal(default, sprite.SharedMaterial?.Shading ?? default));
        Assert.All(again.CommonReset.Sprites.Skip(1), sprite => Assert.InRange(sprite.SortingOrder - again.SortingOrder, -24, 24));
        // A renderer that is not among the body's own sprites would be a leftover, for instance of
        // the bar added above.
        Assert.Empty(again.GetAllInChildren<Renderer>().Except(again.CommonReset.Sprites));
        Kill(again);
        // The listener heard the first death. Still 1 after the second, it must have been dropped
        // when the body went back.
        Assert.Equal(1, heard);
    }

    [Fact]
    public void Pausing_twice_freezes_the_fight_and_a_slowed_unit_is_still_slow_afterwards()
    {
        var unit = game.EnterBattle(FirstMission).Spawn("Peasant1", CombatSide.Player, -6);
        game.Wait(1);
        Logic.Lookup.StatusManager.AddStatus(unit.Id, UnitStatuses.Slow, 9000, Logic.Clock.TotalTime, 0);
        // The single step lets the new status reach the animator before the values are taken.
        var before = (game.Step().Battle.BattleScheduler.BattleElapsedTime, unit.Position, unit.Animator!.ClipTime, unit.Animator.Speed);

        game.Battle.Pause();
        game.Battle.Pause();
        // No step runs after Resume, so the exact comparison below covers the paused second and
        // the speed that Resume puts back.
        game.Wait(1).Battle.Resume();
        game.Battle.Resume();

        // Guards the test itself: without a slowed animator beforehand, equal speeds would prove
        // nothing.
        Assert.InRange(before.Speed, 0.1f, 0.9f);
        Assert.Equal(before, (game.Battle.BattleScheduler.BattleElapsedTime, unit.Position, unit.Animator.ClipTime, unit.Animator.Speed));
    }

    [Fact]
    public void Resuming_the_logic_alone_leaves_a_slowed_unit_slow()
    {
        var unit = game.EnterBattle(FirstMission).Spawn("Peasant1", CombatSide.Player, -6);
        game.Wait(1).Afflict(UnitStatuses.Slow, 9).Battle.Pause(logicOnly: true);
        // Resume must cope with an animator that a pause of the logic alone did not stop, and must
        // not set it to full speed.
        game.Battle.Resume();

        Assert.InRange(unit.Animator!.Speed, 0.1f, 0.9f);
    }

    [Fact]
    public void A_walker_out_of_sight_stops_animating_until_it_is_scrolled_to()
    {
        var walker = game.EnterBattle("ep01_main03").Wait(2).Spawn("Peasant1", CombatSide.Enemy, 9);
        game.Wait(1.5f);
        Assert.False(walker.Animator!.Enabled);

        // The view follows the finger, so pulling from x 1200 to 100 brings the right side, where
        // the walker is, into sight.
        game.Drag(new Vector2(1200, 450), new Vector2(100, 450)).Wait(1);
        Assert.True(walker.Animator.Enabled);
    }

    [Fact]
    public void The_bar_follows_damage_and_healing()
    {
        var summoner = game.EnterBattle(FirstMission).Battle.BattleVisual.Manager.VisualEntities[0];
        var fill = summoner.GetAddon<Bar>()!.Fill.Transform;

        Hurt(summoner, summoner.MaxHealth / 2);
        // Compared to one decimal, since halving an odd maximum in whole numbers is not exactly
        // half.
        Assert.Equal(0.5f, fill.LocalScale.X, 1);
        // Heals twice what is missing; the bar ends at exactly 1, so the surplus is cut off.
        Logic.Hits.HealApplicator.Heal(summoner.Id, summoner.MaxHealth);
        Assert.Equal(1, fill.LocalScale.X);
    }

    [Fact]
    public void A_summoner_shows_each_stage_of_damage_once()
    {
        var summoner = game.EnterBattle(FirstMission).Battle.BattleVisual.Manager.VisualEntities[1];
        // These pieces show in the range that begins at zero health, so they are hidden at full
        // health. Inactive objects must be included or they would not be found.
        var wounds = summoner.GetAllInChildren<ActiveLimit>(includeInactive: true).FindAll(piece => piece.From == 0);
        Assert.DoesNotContain(wounds, piece => piece.Owner.Active);

        // The query is lazy and does its damage when ToList runs. Each step lowers health to the
        // given percentage of the maximum, with no game time between.
        var bursts = new[] { 60, 50, 20 }.Select(percent =>
        {
            Hurt(summoner, summoner.Health - summoner.MaxHealth * percent / 100);
            return game.Stage.AllObjects().Count(member => member.Name == "SummonerShaken");
        });

        // 60 percent sets off the first burst, 50 lies in the same stage and adds none, and 20
        // adds the second while the first is still on the stage.
        Assert.Equal([1, 1, 2], bursts.ToList());
        Assert.Contains(wounds, piece => piece.Owner.Active);
    }

    [Fact]
    public void Loot_rises_from_a_body_with_its_icon_and_goes()
    {
        var presentation = game.EnterBattle(FirstMission).Battle.BattleVisual;
        var drop = presentation.Factory.CreateDropItem(Bodies[0], game.Data.Items.Keys.First());
        var start = drop.Transform.Position.Y;

        game.Wait(0.5f);
        Assert.NotNull(drop.SpriteRen!.Sprite);
        Assert.True(drop.Transform.Position.Y > start + 0.5f);
        game.WaitUntil(() => !drop.IsAlive(), "the loot to fade", limit: 2);
    }

    [Fact]
    public void A_win_lets_shots_land_stops_dragging_and_opens_the_result_after_three_seconds()
    {
        game.EnterBattle(FirstMission).Spawn("Archer1", CombatSide.Player, Logic.EnemyPosition - 5);
        // Three more steps put the shot well under way when the enemy summoner falls.
        game.WaitUntil(() => Bodies.OfType<ProjectileVisual>().Any(), "a shot").Step(3);

        Hurt(Bodies[1], Bodies[1].Health);
        // 2.8 seconds is just short of the result window; the 0.3 added below brings it to 3.1.
        game.Wait(2.8f);
        Assert.False(Bodies[0].Context!.BattleEnv.TouchManager.Enabled);
        Assert.Empty(Bodies.OfType<ProjectileVisual>());
        Assert.DoesNotContain(WinLoseController.WindowName, game.Windows);
        // The mission is already recorded as finished before the result window opens.
        Assert.Equal(FirstMission, Root.Instance.DataSaver.GetString(BattleHandler.LastFinishedMissionKey));

        Assert.Contains(WinLoseController.WindowName, game.Wait(0.3f).Windows);

        // Only the latest jingle may be held by a source, or the skip could pick that of an earlier battle.
        game.Battle.BattleVisual.SoundHandler.OnBattleWon();
        var jingle = Root.Instance.GetAllInChildren<AudioSource>().Single(source => source.Clip?.Name == "victory");
        game.Battle.BattleVisual.SoundHandler.OnWinLooseOutroSkip();
        game.Wait(1);
        // The skip has to let go of the clip, not merely silence it, and gets a second to do so.
        Assert.Null(jingle.Clip);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arena_times_out_even_in_a_pause_but_not_once_it_is_decided(bool decided)
    {
        var opponent = new Friend { LastKnownLevel = 1 };
        var arena = new SelectedBattleParams { Mode = BattleMode.Pvp, Pvp = opponent, MissionTemplate = game.Data.Missions["pvp_01"] };
        game.EnterBattle(FirstMission, arena).Wait(1);
        // A fallen summoner decides the fight before the limit is reached. Otherwise the battle is
        // paused, and the time limit must run on regardless.
        if (decided)
            Hurt(Bodies[1], Bodies[1].Health);
        else
            game.Battle.Pause();

        // Dividing by 60f keeps fractions of a minute, which whole-number division would cut off
        // and so fall short of the limit.
        game.SkipMinutes(game.Data.Globals.PvpBattleDurationLimitSec / 60f).Wait(1);

        Assert.Equal(!decided, game.Shows(Root.Instance.Text.GetText("STR_PVP_TIMEOUT_BATTLE")!));
        if (!decided)
            game.Click("BtnOK").WaitScene("Landing");
    }

    [Fact]
    public void Leaving_before_the_battle_has_loaded_is_harmless()
    {
        Root.Instance.UiManager.LoadScene("Game");
        game.WaitUntil(() => game.Scene == "Game", "the battle scene");
        // Waiting for the scene name alone returns early; the null cache confirms that the battle
        // is still loading.
        Assert.Null(game.Battle.BattleCache);

        // The second after the destruction gives any loading routine left over the chance to run
        // into the missing battle.
        game.Battle.Owner.Destroy();
        game.Wait(1);
    }

    [Fact]
    public void Battles_in_a_row_leave_nothing_behind()
    {
        // The battle is held by a strong reference inside this function alone, so the test method
        // does not keep it alive itself.
        WeakReference Fight()
        {
            game.EnterBattle(FirstMission).Spawn("Archer1", CombatSide.Player, 0);
            var battle = new WeakReference(game.Wait(15).Battle.BattleVisual);
            game.Load("Map");
            return battle;
        }

        var first = Fight();
        // Counted after the first battle, so objects made once and kept for later battles do not
        // pass for leaks.
        var objects = game.Stage.AllObjects(includeInactive: true).Count;
        Fight();
        Fight();
        GC.Collect();

        Assert.Equal(objects, game.Stage.AllObjects(includeInactive: true).Count);
        Assert.False(first.IsAlive, "Something still listens to, or holds, the first battle.");
    }

    [Fact]
    public void The_staged_pooler_starts_small_and_grows_during_the_battle()
    {
        var context = game.EnterBattle(FirstMission).Battle.BattleVisual.Context;
        var pools = context.ResourceManager.ObjectPool;
        var stats = game.Battle.BattleConfig.Player.Team[0];
        var body = Resources.Require<Prototype>(Paths.UnitPrototypeDir + stats.Id).GetBattleVisual(stats.Stars)!;
        // With the battle switched off and its pools emptied, the counts below come from the
        // pooler.
        game.Battle.Enabled = false;
        pools.ReleaseAll();
        var pooler = RCBattlePooler.CreateInstance(game.Battle.Transform);
        pooler.Init(context, new FactoryConfig());

        // FinishPooling starts from the callback of the minimal stage, so the two stages run one
        // after the other.
        pooler.StartRoutine(pooler.PoolMinimalCount(_ => pooler.StartRoutine(pooler.FinishPooling())));
        game.Step(2);
        // Two steps are enough for the small first stage but not for the full count of 4.
        Assert.InRange(pools.GetMicroPool(body)!.TotalCount, 1, 2);
        game.Wait(10);
        Assert.Equal(4, pools.GetMicroPool(body)!.TotalCount);
    }

    [Fact]
    public void The_preview_benchmarks_battlefields_in_turn()
    {
        var benchmark = game.Load(BattlePreviewSession.SceneName).Wait(2).Stage.Find<Benchmark>()!;
        benchmark.UnitCount = 2;

        benchmark.StartRoutine(benchmark.RunBattleEnvBenchmarkRoutine(["Env_02_a", "Env_01_b"]));
        game.WaitUntil(() => benchmark.LastResult is not null, "the report", limit: 60);

        // The report lists the battlefields in the order they were asked for, not by name, with
        // the unit count and a row of frame rates for each.
        Assert.Matches(@"^Device:\t.*\nEnv_02_a\nAFps\t[\d.]+\nFpsList\nUnits\n2\n([\d.]+ )+Env_01_b\n", benchmark.LastResult!.Convert());
        // Two bodies are the units of the last battlefield; those of the first must have been
        // removed.
        Assert.Equal(2, game.Stage.FindAll<Visual>().Count);
    }

    [Fact]
    public void The_tools_copy_of_the_battlefields_agrees_with_the_database()
    {
        // The rows start with nothing but mission ids, and LoadFromDb has to fill in the rest.
        var rows = new MissionEnvParam { Params = [.. game.Data.Missions.Keys.Select(id => new MissionEnvParam.Param(id))] };

        rows.LoadFromDb();

        var levels = game.Data.Missions.Values.Select(LevelConfig.CreatePvpLevelConfig);
        // Keys and values of a dictionary come in the same order, so rows and levels can be
        // compared pair by pair.
        Assert.Equal(
            levels.Select(level => (level.EnvironmentId, level.Distance)),
            rows.Params.Select(row => (row.DbData!.Environment, row.DbData.Length)));
    }

    /// <summary>
    /// Goes through the logic and not the visual, so the bar, the wounds and the end of the battle
    /// react as they do in play. No game time passes here.
    /// </summary>
    private void Hurt(Visual body, int amount) => Logic.Hits.DamageApplicator.ReduceHealth(Logic.Clock, -1, body.Id, amount);

    /// <summary>
    /// Unlike Hurt, this lets game time pass until the body is back in its pool, so it suits pooled
    /// units. The summoners are felled with Hurt.
    /// </summary>
    private void Kill(Visual body)
    {
        Hurt(body, body.Health);
        game.WaitUntil(() => body.FreeInPool, "the corpse to go");
    }
}
