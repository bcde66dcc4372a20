/*
 * Runs single cutscene steps on a quiet battle and checks where they leave the camera and windows.
 * Steps are linked with SetNext, started with Run on the battle's CutSceneActivity, and gone from
 * its Activities once done. xUnit creates a new instance for each test case, so each one has its
 * own battle.
 */
using App.Battle;
using App.CutScenes;
using App.Vis;
using Lib.Act;

namespace Tests.Effects;

public sealed class CutSceneStepTests : IDisposable
{
    private readonly EffectField battle = EffectField.Still();

    private BattleCam Camera => battle.Env.BattleCamera;

    private ActivityManager Steps => battle.Env.CutSceneActivity;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Camera_steps_start_from_where_the_last_one_ended_even_if_it_took_no_time()
    {
        var controller = new CameraController(Camera);
        // Steps with no duration must still apply their result before the next one reads its
        // start. The move by one unit up therefore begins at (2, 1, 0) and ends at (2, 2, 0).
        var first = CutSceneUtils.SetCameraZoom(controller, 4, time: 0);
        first.SetNext(CutSceneUtils.MoveCameraTo(controller, new Vector3(2, 1, 0), time: 0))
            .SetNext(CutSceneUtils.MoveCameraBy(controller, Vector3.UnitY, 0.1f))
            .SetNext(CutSceneUtils.RotateCameraBy(controller, 10, 0.1f))
            .SetNext(CutSceneUtils.SetCameraRotation(controller, 3, 0.1f));

        first.Run(Steps);
        battle.Game.Wait(1);

        Assert.Empty(Steps.Activities);
        Assert.Equal((4, new Vector3(2, 2, 0)), (Camera.Zoom, Camera.Position));
        Assert.Equal(3, Camera.Rotation, 0.01f);
    }

    [Fact]
    public void A_window_step_lasts_until_its_window_has_closed_and_a_skip_closes_it()
    {
        var step = CutSceneUtils.ShowWindow("QuitWindow");
        step.Run(Steps);
        battle.Game.WaitWindow("QuitWindow").Wait(1);
        // The window has been open for a second, and the step must still be waiting for it to
        // close.
        Assert.False(step.Finished);

        step.Skip();
        battle.Game.Wait(1);
        Assert.Empty(Steps.Activities);
        Assert.Empty(battle.Game.Windows);
    }

    [Theory]
    [InlineData(0.9f, 0.8f)]
    [InlineData(0.5f, 0)]
    public void The_view_closes_in_on_a_fallen_summoner_only_in_its_own_third_of_the_screen(float acrossScreen, float closer)
    {
        var (summoner, zoom) = (battle.Summoner(CombatSide.Enemy), Camera.Zoom);
        // A value of 0.9 sets the camera 0.4 of a view width to the left of the summoner, and 0.5
        // sets it level with him. Limits are off so that the camera is not held back from that
        // place.
        Camera.SetPosition(Camera.Position with { X = summoner.Position - (acrossScreen - 0.5f) * Camera.Size.X }, useLimits: false);

        summoner.Health = 0;
        // Setting the health alone is not enough here: OnDamage is called so that the body reacts
        // to it.
        summoner.OnDamage();
        battle.Game.Wait(3.7f);

        Assert.Equal(zoom - closer, Camera.Zoom, 0.01f);
        Assert.Empty(Steps.Activities);
    }
}
