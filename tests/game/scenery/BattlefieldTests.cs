/*
 * Checks the battle scenery against the mission data of a loaded game: the openings, how well the
 * layers cover the screen, and which way the machinery turns. The scenery tests call Show, which
 * replaces the current scene with one environment, stretches it to a given length and returns a
 * camera limited to it. They then advance the game and measure what is on the stage.
 */
using App.Data;
using App.Vis;
using Engine.Drawing;
using Lib.Core;
using Tools.Play;

namespace Tests.Scenery;

public sealed class BattlefieldTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the scene another
    /// one left behind, and Dispose ends that game afterwards.
    /// </summary>
    private readonly GameDriver game = Play.NewPlayer().Load("Landing");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_mission_has_an_opening_and_only_bosses_are_introduced()
    {
        var openings = Resources.Require<Template>(MissionEnvParam.TemplatePath).Get<MissionEnvParam>()!;

        // A mission without an opening yields null, which equals neither true nor false, so the
        // one comparison also proves that the opening exists.
        Assert.All(game.Data.Missions.Values, mission =>
            Assert.Equal(mission.MissionType == MissionTypes.Boss, openings.Find(mission.Id)?.BossCutScene));
        Assert.Equal(BattleEnv.CameraStartPosition.Left, openings.Find("ep01_main03")!.CameraStartPosition);
    }

    [Fact]
    public void Scenery_fills_the_view_of_the_longest_mission_at_every_zoom_and_at_both_ends()
    {
        // Missions that share an environment differ in length, and the longest spreads it
        // furthest, so one check per environment is enough.
        foreach (var missions in game.Data.Missions.Values.GroupBy(mission => mission.EnvironmentId))
        {
            var camera = Show(missions.Key, missions.Max(mission => mission.Length));
            // Positions of -99 and 99 are meant to overshoot, leaving the limits to stop the
            // camera at either end.
            foreach (var (zoom, x) in new (float, float)[] { (0, -99), (0, 99), (7, 99), (7, -99), (99, 0) })
            {
                camera.SetZoom(zoom, useLimits: true);
                camera.SetPosition(camera.Position with { X = x }, useLimits: true);
                game.Step();
                AssertNoGaps(camera);
            }
        }
    }

    [Fact]
    public void What_turns_goes_clockwise_for_a_positive_time_so_each_gear_turns_against_its_cog()
    {
        Show("Env_02_b", length: 30);
        game.Step();
        var (gears, cogs) = (Pieces("gear"), Pieces("cog"));
        var before = gears.Concat(cogs).Select(piece => piece.LocalRotation).ToList();

        game.Wait(0.5f);

        // The sine keeps the sign right when an angle wraps: from 350 to 10 degrees the difference
        // is -340, whose sine is positive, like the real turn of +20. This holds for turns below
        // half a circle.
        var turns = gears.Concat(cogs).Zip(before, (piece, was) => MathF.Sin(float.DegreesToRadians(piece.LocalRotation - was))).ToList();
        Assert.Equal(6, turns.Count);
        // The list keeps the order of the concatenation, so the first gears.Count entries are the
        // gears and the rest are cogs.
        Assert.All(turns[..gears.Count], turn => Assert.True(turn < 0, $"A gear turned {turn} anticlockwise."));
        Assert.All(turns[gears.Count..], turn => Assert.True(turn > 0, $"A cog turned {turn} clockwise."));
    }

    private List<Transform> Pieces(string name) =>
        [.. game.Stage.Find<BattleEnv>()!.Owner.Tree().Where(piece => piece.Name == name).Select(piece => piece.Transform)];

    /// <summary>
    /// Works in viewport coordinates, where the screen spans 0 to 1. The lowest strip is taken as
    /// the ground.
    /// </summary>
    private static void AssertNoGaps(BattleCam camera)
    {
        var strips = camera.Layers.Select(StripOnScreen).Where(strip => !strip.IsEmpty).OrderBy(strip => strip.YMin).ToList();
        var ground = strips[0];

        Assert.Equal(5, strips.Count);
        Assert.True(ground.YMin <= 0, "The ground ends above the foot of the screen.");
        Assert.All(strips, strip => Assert.True(strip is { XMin: <= 0, XMax: >= 1 }, $"{strip} is narrower than the screen."));
        // The top edge of the ground must fall inside every other strip, or a gap would show
        // between them.
        Assert.All(strips[1..], strip => Assert.InRange(ground.YMax, strip.YMin, strip.YMax));
    }

    /// <summary>What a layer's strip and subsoil cover, in viewport coordinates.</summary>
    private static Rect StripOnScreen(ParallaxLayer layer) => layer.GetAllInChildren<SpriteRenderer>()
        .Where(tile => tile.Owner.Name == "Subsoil" || tile.Owner.Parent!.Name.EndsWith(" strip"))
        .Select(tile => Rect.FromCorners(layer.Camera!.WorldToViewport(tile.Bounds.Min), layer.Camera.WorldToViewport(tile.Bounds.Max)))
        .DefaultIfEmpty()
        .Aggregate((all, tile) => all.Union(tile));

    private BattleCam Show(string id, float length)
    {
        // Removes the whole old scene at once, from the camera's outermost ancestor down, before
        // the new environment is created.
        Camera.Main?.Owner.Ancestors().Last().DestroyNow();
        var env = Resources.Require<Template>($"{Paths.EnvDir}{id}/{id}").Instantiate().Require<BattleEnv>();
        // The edges lie evenly around zero, so a length of 30 puts them at -15 and 15. They are
        // moved before the camera limits are built from them.
        env.LeftObj.Owner.At(-length / 2, 0);
        env.RightObj.Owner.At(length / 2, 0);
        var camera = BattleCam.OfScene();
        camera.Limits = new(camera, env.LeftObj, env.LeftSummonerSpace, env.RightObj, env.RightSummonerSpace, env.MaxZoom);
        camera.CameraZoomLineInWorldTransform = env.ZoomLineTransform;
        return camera;
    }
}
