/*
 * Tests unit visuals, projectiles, beams and the battle scheduler by building them directly, with
 * no battle running. Cases that need a visual on the stage spawn it through the shared helper at
 * the end and then read back a position, name or active state. Shots are moved by setting their
 * position and beams by stepping frames, so the order of calls and checks matters in those cases.
 */
using App.Battle;
using App.Vis;
using Engine.Drawing;
using Tests.EngineLayer;

namespace Tests.Vis;

/// <summary>Bodies and their sums, away from any battle.</summary>
public sealed class BodyTests : StageTest
{
    /// <summary>
    /// The expected orders fit bands of 50 taken from depth * 20000, plus 25 for the middle. For
    /// 0.9999 that is 19998, band 19950, order 19975. The fraction is cut towards zero: -0.002
    /// gives -40, which lands in band 0 and not in the one below.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(0.5f, 10025)]
    [InlineData(0.9999f, 19975)]
    [InlineData(1, 20025)]
    [InlineData(-0.002f, 25)]
    [InlineData(-0.01f, -175)]
    public void A_body_sorts_in_the_middle_of_its_band_and_its_shadow_stays_below(float depth, int order)
    {
        // The head's own 3 is added to the body's order, while the shadow's -30000 must come
        // through unchanged.
        SpriteRenderer head = new(Sprite.White, order: 3), shadow = new(Sprite.White, order: -30000);

        BattleFactory.SetSortingOrder(new SceneObject("Body", new SceneObject("Head", head), new SceneObject("Shadow", shadow)), depth);

        Assert.Equal((order + 3, -30000), (head.SortingOrder, shadow.SortingOrder));
    }

    /// <summary>
    /// One health in 1000 is 0.1 percent yet reads 1, and 999 reads 99 because the fraction is
    /// dropped. A maximum of 0 reads 0 instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 1)]
    [InlineData(999, 1000, 99)]
    [InlineData(0, 1000, 0)]
    [InlineData(5, 0, 0)]
    public void The_living_never_read_zero_percent(int health, int maxHealth, int percent) =>
        Assert.Equal(percent, new Visual { Health = health, MaxHealth = maxHealth }.HealthInPercentage);

    /// <summary>
    /// Area is mapped from the smallest and largest unit onto YBottom to YTop. An area of 50 is
    /// held at the top, and when both sizes are equal there is no range to divide by, so the unit
    /// stands in the middle.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 9, 1)]
    [InlineData(1, 9, 1, -1)]
    [InlineData(1, 9, 50, 1)]
    [InlineData(4, 4, 4, 0)]
    public void Large_units_tend_to_the_far_side_of_the_lane(float smallest, float largest, float area, float height)
    {
        var generator = new UnitPositionGenerator(new(), new(8, YTop: 1, YBottom: -1, smallest, largest));
        Assert.Equal(height, generator.FindBestPosition_Size(Body(new Visual { BoxDef = new(area, 1) })));
    }

    [Fact]
    public void Points_prefer_the_preset_and_pairs_come_in_index_order()
    {
        var visual = Body(new Visual { Prototype = new Prototype { VisualPreset = "big" } });
        Transform Point(string name) => SceneObject.Create(name, visual.Owner).Transform;
        visual.Pois.AddRange([Point("bar"), Point("bar_big"), Point("impact")]);
        // Listed in reverse, so that the order asserted below can only come from the number in the
        // brackets.
        visual.PoisVec = [new(Point("attack[1]"), Point("end")), new(Point("attack[0]"), Point("end"))];

        Assert.Equal(["bar_big", "impact", null], new[] { "bar", "impact", "icon" }.Select(name => visual.Poi(name)?.Owner.Name));
        Assert.Equal(["attack[0]", "attack[1]"], visual.PoiVecList("attack")!.Select(pair => pair.PoiFrom.Owner.Name));
    }

    /// <summary>
    /// Halfway along, the straight line is at 0.5, and the arc adds 1 + degrees / 45 held between 0
    /// and 2. At 30 degrees that is 75 / 45; at 60 it would be 2.33 and is cut to 2. With no
    /// distance to cover, the shot sits at its target's height.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1.5f)]
    [InlineData(30, 4, 0.5f + 75 / 45f)]
    [InlineData(60, 4, 2.5f)]
    [InlineData(-60, 4, 0.5f)]
    [InlineData(0, -4, 1.5f)]
    [InlineData(0, 0, 0)]
    public void An_arc_is_as_high_as_its_aim_and_defined_at_point_blank(float degrees, float targetX, float midwayHeight)
    {
        var shot = Body(new ProjectileVisual());
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        shot.Init(new Vector2(0, 1), new Vector2(targetX, 0), 0, new Vector3(cos, sin, 0), shot, shot);

        shot.Position = targetX / 2;

        Assert.Equal(midwayHeight, shot.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_leftward_shot_shows_past_the_muzzle_and_is_mirrored_not_upside_down()
    {
        var piece = new SceneObject("Piece");
        var shot = Body(new ProjectileVisual(), piece);
        shot.SetTeam(CombatSide.Enemy);
        shot.Init(new Vector2(0, 1), new Vector2(-8, 0), attackPosX: -1, -Vector3.UnitX, shot, shot);

        // The muzzle is at -1, so at -0.5 the shot has not left it and its pieces stay hidden.
        shot.Position = -0.5f;
        Step();
        Assert.False(piece.Active);

        shot.Position = -1.5f;
        Step();
        Assert.True(piece.Active);
        // The shot's own X axis points left and up, along the rising half of the arc, while its Y
        // axis still points up. A half turn would have sent Y down.
        Assert.True(shot.Transform.ToWorld(Vector2.UnitX) - shot.Transform.Position.XY() is { X: < 0, Y: > 0 });
        Assert.True(shot.Transform.ToWorld(Vector2.UnitY).Y > shot.Transform.Position.Y);
    }

    [Fact]
    public void A_beam_grows_to_its_target_goes_out_and_fires_again()
    {
        SceneObject line = new("Line"), hit = new("Hit"), muzzle = new("Muzzle");
        var beam = new Beam { WarmUpTime = 0.4f, Duration = 1, BeamLine = line.Transform };
        (beam.HitEffectTransform, beam.AttackEffectTransform) = (hit.Transform, muzzle.Transform);
        new SceneObject("Beam", beam, line, hit, muzzle).Spawn();

        // The second round shows that Init resets a beam that has already gone out.
        for (var shot = 0; shot < 2; shot++)
        {
            beam.Init(SceneObject.Create("Source").At(1, 1).Transform, target: null, targetPos: 7);
            // The target is 6 units from the source, so a length of 3 means half of the 0.4 second
            // warm-up has passed. The hit effect waits until the line arrives.
            Step(6);
            Assert.Equal(3, line.Transform.LocalScale.X, 2);
            Assert.False(hit.ActiveInTree);
            Step(8);
            Assert.Equal((true, 7), (hit.ActiveInTree, hit.Transform.Position.X));
            Step(20);
            Assert.False(line.ActiveInTree);
        }
    }

    /// <summary>
    /// Delays are in seconds and updates in milliseconds: 999 is just short of the first action, 0
    /// reports nothing, and 2001 reaches 3000 and releases both. The new time is reported before
    /// the actions run.
    /// </summary>
    [Fact]
    public void Battle_time_fires_each_action_once_in_order_and_is_silent_while_it_stands()
    {
        var (scheduler, heard) = (new BattleSessionScheduler(), new List<object>());
        scheduler.ElapsedTimeChanged += ms => heard.Add(ms);
        scheduler.Schedule(() => heard.Add("late"), 3);
        scheduler.Schedule(() => heard.Add("early"), 1);

        foreach (var ms in new[] { 999, 0, 2001, 10 })
            scheduler.Update(ms);

        Assert.Equal([999, 3000, "early", "late", 3010], heard);
    }

    private static T Body<T>(T visual, params Node[] parts) where T : Visual =>
        new SceneObject("Body", [visual, .. parts]).Spawn().Require<T>();
}
