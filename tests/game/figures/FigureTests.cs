/*
 * Checks the figures that FigureArt and FigureBuilder make, and the prototypes looked up through
 * Resources, against the shipped units and missions. The constructor adds the figure assembly to
 * the stage's catalog before a test looks anything up. Tests of looks inspect a built figure
 * directly. Tests of motion spawn one, set a trigger on its animator and let Run step the stage,
 * while a Listener on the body notes when blows land.
 */
using App.Figures;
using App.User;
using App.Vis;
using Engine.Animation;
using Engine.Drawing;
using Engine.Platform;
using Tests.Content;

namespace Tests.Figures;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Length of one stage step in seconds. Run counts in it, and the blow test gives its tolerance
    /// in it.
    /// </summary>
    private const float Frame = 1f / Stage.DefaultFrameRate;

    private readonly Stage stage = new(new Host());

    public FigureTests() => stage.Resources.Catalog.AddAssembly(typeof(FigureArt).Assembly);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_unit_has_a_body_and_a_portrait_for_its_stars_and_a_projectile_if_ranged()
    {
        Assert.All(Shipped.Data.Units.Values, unit =>
        {
            var prototype = Resources.Require<Prototype>(Paths.UnitPrototypeDir + unit.PrototypeId);
            // Single fails on a missing or doubled variant for the unit's own star count, so a
            // fallback to another grade cannot hide a gap.
            Assert.NotNull(prototype.Stars.Single(variant => variant.Stars == unit.Stars).BattleVisual?.Root.Find("Unit-Torso"));
            Assert.NotNull(Resources.Require<UiPrototype>(Paths.UnitUiPrototypeDir + unit.PrototypeId).GetUiVisual(unit.Stars));
            // Compares two booleans, so it fails both for a ranged unit without a projectile body
            // and for another unit that has one.
            Assert.Equal(unit.Ranged, prototype.Projectile?.Get<Prototype>()?.GetBattleVisual(unit.Stars)?.Root is not null);
        });
    }

    [Fact]
    public void Every_summoner_that_a_mission_or_the_player_brings_has_its_own_body()
    {
        var summoners = Shipped.Data.Missions.Values.Select(mission => mission.EnemyTeam.SkinId).Append(UserProfileFactory.CreateDefaultAvatar().BodyId!);

        Assert.All(summoners.Distinct(), id =>
            Assert.NotNull(Resources.Find<Template>(Paths.CharacterPrototypeDir + id)?.Get<Prototype>()?.GetBattleVisual(1)?.Root.Find("Unit-Torso")));
    }

    [Fact]
    public void Every_grade_looks_different_and_keeps_within_its_band_of_sorting_orders()
    {
        Assert.All(FigureArt.All.Where(art => art.Family != "Placeholder"), art =>
        {
            // Inactive children count too, so pieces that start hidden are compared and checked
            // like the visible ones.
            var grades = art.Stars.Values
                .Select(stars => FigureBuilder.Build(art, stars).Root.GetAllInChildren<SpriteRenderer>(includeInactive: true)).ToList();
            // Each grade becomes one string of its sprites in child order; two grades with the
            // same string fail.
            Assert.Distinct(grades.Select(sprites => string.Join(' ', sprites.Select(sprite => sprite.Sprite))));
            // Skip(1) works per grade and exempts the first renderer found in each from the band.
            Assert.All(grades.SelectMany(sprites => sprites.Skip(1)), sprite => Assert.InRange(sprite.SortingOrder, -24, 24));
        });
    }

    [Fact]
    public void Summoners_start_unharmed_and_the_hero_offers_hair_and_eyes()
    {
        Assert.All(FigureArt.All.Where(art => art.Role == FigureRole.Summoner).Select(art => FigureBuilder.Build(art, 1)), figure =>
        {
            // At least one piece that covers health 10 must exist and be switched off in the
            // freshly built figure.
            Assert.Contains(figure.Damage, piece => !piece.Holder.Active && piece.Health.Contains(10));
            Assert.Contains(figure.Points, point => point.Name == "ability");
        });

        var slots = FigureBuilder.Build(FigureArt.Of("SummonerMale"), 1).Slots;
        // Sorting the pairs by key makes the comparison independent of the order in which the
        // slots are listed.
        Assert.Equal([("Eyes", 3), ("Hair", 3)], slots.Select(slot => (slot.Key, slot.Value.Count)).Order());
    }

    [Theory]
    [InlineData("Goblin")]
    [InlineData("Ogre")]
    public void The_blow_lands_on_the_attack_timing_and_the_figure_then_idles(string family)
    {
        var (animator, heard) = Spawn(family);
        // Taken before the trigger with no step between, so the blow's time minus this is the
        // delay the player sees.
        var start = Time.Now;

        animator.SetTrigger("Attack");
        Run(seconds: 2);

        var timing = Shipped.Data.Units[family + "1"].AttackSpeed;
        // Time moves in whole frames, hence the margin of one frame early and two late. Single
        // also fails on a second blow within the two seconds.
        Assert.InRange(Assert.Single(heard.Blows) - start, timing - Frame, timing + 2 * Frame);
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void A_fallen_figure_stays_down_until_it_is_reused()
    {
        var (animator, _) = Spawn("Peasant");
        var body = animator.Owner.Find("body")!.Transform;

        animator.SetTrigger("Die");
        Run(seconds: 3);
        Assert.InRange(body.LocalRotation, 80, 95);

        // Switching the owner off and on is the reuse; the short run after it gives the animator
        // time to pose the body upright.
        animator.Owner.Active = false;
        animator.Owner.Active = true;
        Run(seconds: 0.1f);
        Assert.Equal(0, body.LocalRotation);
    }

    [Fact]
    public void A_missing_grade_falls_back_to_the_first_body_but_has_no_icon()
    {
        var ogre = Resources.Require<Prototype>(Paths.UnitPrototypeDir + "Ogre1");

        Assert.Same(ogre.GetBattleVisual(4), ogre.GetBattleVisual(1));
        // A known prototype without an icon gives null, while an unknown name gives the
        // placeholder.
        Assert.Null(PrototypeUtils.GetPrototypeIcon("Ogre1", 1, PrototypeDefs.PrototypeType.UNIT));
        Assert.Same(PrototypeUtils.GetPlaceholderIcon(), PrototypeUtils.GetPrototypeIcon("Nobody", 1, PrototypeDefs.PrototypeType.UNIT));
    }

    /// <summary>
    /// Instantiates the family's lowest grade. The listener is put on the root beforehand, and both
    /// results are then looked up on the instantiated body.
    /// </summary>
    private static (StateAnimator Animator, Listener Heard) Spawn(string family)
    {
        var art = FigureArt.Of(family);
        var body = FigureBuilder.Build(art, art.Stars.From).Root.With(new Listener()).Instantiate();
        return (body.Require<StateAnimator>(), body.Require<Listener>());
    }

    /// <summary>
    /// Steps until the summed frames reach the given time, so a part of a frame costs a whole step
    /// and 0 costs none.
    /// </summary>
    private void Run(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += Frame)
            stage.Step();
    }

    /// <summary>
    /// Notes the stage time of each blow; the other events are empty because the interface demands
    /// them.
    /// </summary>
    private sealed class Listener : Component, IFigureEvents
    {
        public List<float> Blows { get; } = [];

        public void OnBlow() => Blows.Add(Time.Now);

        public void OnSwing() { }

        public void OnFootfall() { }

        public void OnFall() { }
    }
}
