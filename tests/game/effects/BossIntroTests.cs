/*
 * Plays the introduction of a boss mission in a real battle, once to its end and once cut short by
 * a click. EffectField returns at the first frame of the opening view, so the waits count from
 * there. Both tests finish in AssertFighting, because a skipped introduction must leave the same
 * state as a completed one.
 */
using App.Battle;
using App.CutScenes;
using App.Vis;
using Engine.Drawing;
using Tools.Play;

namespace Tests.Effects;

public sealed class BossIntroTests
{
    [Theory]
    [InlineData("ep01_main10", "King Gutrumble")]
    [InlineData("ep03_main10", "Admiral Grimtide")]
    public void The_boss_is_named_while_the_battle_waits(string mission, string name)
    {
        using var battle = new EffectField(Play.NewPlayer(), mission);
        // Halfway through, the caption is up and the session is paused. Another 2.5 seconds must
        // be enough to finish.
        battle.Game.Wait(2.5f);

        var captions = battle.Game.Stage.Find<BossIntroController>()!.TextContainer.GetAllInChildren<WorldText>();
        Assert.Equal(name, Assert.Single(captions).Text);
        Assert.True(battle.Session.IsPaused());
        Assert.Null(battle.Game.Stage.Find<EnvEffect>());
        Assert.DoesNotContain(battle.Env.BattleCamera.Cameras, camera => camera is { Depth: > 0, Enabled: true });

        battle.Game.Wait(2.5f);
        AssertFighting(battle);
    }

    [Fact]
    public void A_click_during_the_pan_skips_to_the_fight()
    {
        using var battle = new EffectField(Play.NewPlayer(), "ep01_main10");
        // The check comes 1.4 seconds in, when an unskipped introduction would still hold the
        // battle, so only the tap can explain a running fight.
        battle.Game.Wait(0.5f).Tap(new Vector2(640, 400)).Wait(0.9f);

        AssertFighting(battle);
    }

    /// <summary>
    /// Checks that what the introduction changed is restored: pause, cameras, touch input, animator
    /// speed and camera place. Rain under inactive parents is included.
    /// </summary>
    private static void AssertFighting(EffectField battle)
    {
        var camera = battle.Env.BattleCamera;
        Assert.False(battle.Session.IsPaused());
        Assert.All(battle.Env.BattleCamera.Cameras, each => Assert.True(each.Enabled));
        Assert.All(battle.Env.GetAllInChildren<RainEnvEffect>(includeInactive: true),
            rain => Assert.NotEqual(0, rain.RainPS.Particles.Length));
        Assert.True(battle.Env.TouchManager.Enabled);
        Assert.Empty(battle.Env.CutSceneActivity.Activities);
        Assert.Equal(1, battle.Summoner(CombatSide.Enemy).Animator!.Speed);
        Assert.Equal(0, camera.Rotation, 0.01f);
        Assert.Equal(camera.Limits.XMin, camera.Position.X, 0.01f);
        Assert.Null(battle.Game.Stage.Find<DimBg>());
        Assert.Null(battle.Game.Stage.Find<BossIntroController>());
    }
}
