/*
 * Builds the visuals of a battle: units, summoners, shots, drops and the battlefield itself.
 * Units, summoners and shots share one path: a prototype yields a pooled body, CreateBody gives it
 * its identity, and the caller then sets height and sorting order. Units and summoners take these
 * from the context's BattleEnv, which must therefore be in place before the first of them is made.
 */
using App.Battle;
using App.Shell;
using Engine.Drawing;
using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>Takes bodies from the pools and gives them their height and sorting order. The simulation sets their x.</summary>
public sealed class BattleFactory(FactoryConfig config, Context context) : IBattleVisualFactory
{
    /// <summary>The lane's depth in sorting orders, and the band of it that one body's sprites may use.</summary>
    public const int MAX_SORTING_ORDER = 20000, UNIT_SORTING_ORDER_INTERVAL = 50;

    /// <summary>Sprites at or below this order, such as shadows, keep it wherever their body stands.</summary>
    public const int FIXED_SORTING_ORDER_LIMIT = -30000;

    private const int LaneIntervals = 8;

    private static readonly Utils.OrderFilter Movable = new() { UseBottomFilter = true, BottomFilterValue = FIXED_SORTING_ORDER_LIMIT };

    public FactoryConfig Cfg { get; set; } = config;

    public Action<IVisualUnit, UnitStats, int>? UnitCreatedAction { get; set; }

    private BattleEnv Env => context.BattleEnv;

    /// <summary>
    /// Made with the first unit and then kept, so the lane's heights and the visual sizes in Cfg
    /// must be final by then; later changes do not reach it.
    /// </summary>
    private UnitPositionGenerator PositionGenerator => field ??= CreatePositionGenerator();

    /// <summary>The middle of the band of orders for a depth in the lane, from 0 at the far side to 1 at the near.</summary>
    public static int Offset01ToSortingOrder(float offset01)
    {
        // Rounds down to a band of 50 and takes its middle: a depth of 0.333 gives about 6660,
        // which falls in the band from 6650 and yields 6675. A body's sprites then have 25 orders
        // to either side.
        var order = (int)(MAX_SORTING_ORDER * offset01);
        return order - order % UNIT_SORTING_ORDER_INTERVAL + UNIT_SORTING_ORDER_INTERVAL / 2;
    }

    public static void SetSortingOrder(SceneObject body, float offset01)
    {
        var order = Offset01ToSortingOrder(offset01);
        body.Get<Visual>()?.SortingOrder = order;
        Utils.SetSortingOrderOffset(order, body, Movable);
    }

    public IVisualUnit CreateUnit(UnitStats stats, int unitId)
    {
        var unit = CreateBody<Visual>(LoadPrototype(Cfg.UnitPath + stats.Id), stats.Stars, stats.Id, Visual.VisType.Unit, unitId);
        Utils.ApplyAllSortingOverriders(unit.Owner, Offset01ToSortingOrder);
        // The height comes first because the sorting order is worked out from it.
        unit.PositionY = PositionGenerator.Generate(unit);
        SetSortingOrder(unit.Owner, Env.PosYToOffset01(unit.PositionY));
        unit.UseHealthBar = stats.HPBar;
        unit.Init(context);
        // Called last, so that the listener receives a unit that is already placed, sorted and
        // initialised.
        UnitCreatedAction?.Invoke(unit, stats, unitId);
        return unit;
    }

    public IVisualUnit CreateCharacter(CharacterStats stats, int charId)
    {
        var summoner = CreateBody<Visual>(LoadPrototype(Cfg.CharPath + stats.Id), stars: 1, stats.Id, Visual.VisType.Character, charId);
        summoner.PositionY = Env.CharacterY;
        // Depth 0 gives order 25, the farthest band, whatever height the summoner stands at.
        SetSortingOrder(summoner.Owner, 0);
        summoner.UseHealthBar = true;
        summoner.Init(context);
        summoner.OnVisualDamaged += Env.OnSummonerDestroyed;
        return summoner;
    }

    public IVisualUnit? CreateProjectile(IVisualUnit attacker, IVisualUnit target, int projectileId)
    {
        var (shooter, victim) = ((Visual)attacker, (Visual)target);
        // An attacker whose prototype has no projectile gets no shot, and the caller receives
        // null.
        if (shooter.Prototype.Projectile?.Get<Prototype>() is not { } prototype)
            return null;

        var name = $"{shooter.Owner.Name}_{prototype.Owner.Name}";
        var shot = CreateBody<ProjectileVisual>(prototype, shooter.Stars, name, Visual.VisType.Projectile, projectileId);
        var aim = shooter.PoiVecList(Defs.Poi.Attack)?.Random();
        // Falls back from the randomly chosen aim to the plain attack point, and from that to the
        // body's centre.
        var muzzle = (aim?.PoiFrom ?? shooter.Poi(Defs.Poi.Attack) ?? shooter.Center).Position;
        shot.SetTeam(shooter.Side);
        shot.PositionY = muzzle.Y;
        Vector2 start = new(shooter.Position, muzzle.Y), end = new(victim.Position, victim.PositionY);
        shot.Init(start, end, muzzle.X, aim?.Direction ?? Vector3.UnitX, shooter, victim);
        shot.Init(context);
        LiftAbove(victim, shot);
        return shot;
    }

    public DropItem CreateDropItem(Visual visual, string id)
    {
        var drop = context.ResourceManager.Instantiate(Paths.DropItemPath)!.Require<DropItem>();
        Root.Instance.AsyncFactory.Ui.GetItemIcon(Root.Instance.Session.Data.Items[id].IconName, drop.SetSprite);
        drop.Fade(visual);
        return drop;
    }

    public BattleEnv CreateEnv(Template template)
    {
        var env = context.ResourceManager.Instantiate(template).Require<BattleEnv>();
        env.Name = template.Name;
        return env;
    }

    /// <summary>
    /// The name serves as both folder and template, so "Forest" is loaded from "Forest/Forest"
    /// under EnvPath.
    /// </summary>
    public IEnumerator<Wait> LoadEnv(string name, Action<Template?> onFinished) =>
        context.ResourceManager.LoadTemplate($"{Cfg.EnvPath}{name}/{name}", onFinished);

    /// <summary>Counts the shot's hidden pieces too: none of them shows until it has left the muzzle.</summary>
    private static void LiftAbove(Visual target, Visual shot)
    {
        // The offset puts even the lowest piece above the target: with the target's highest order
        // at 10025 and pieces at -3 and 2, it is 10025 + 3 + 1 = 10029, and the lowest piece lands
        // at 10026. A shot without renderers counts as 0, since Min would throw on an empty
        // sequence.
        var pieces = shot.GetAllInChildren<Renderer>(includeInactive: true);
        var lowest = pieces.Select(piece => piece.SortingOrder).DefaultIfEmpty().Min();
        Utils.SetSortingOrderOffset(Utils.SortingOrderOffsetLimits(target.Owner).Highest + Math.Abs(lowest) + 1, shot.Owner);
    }

    /// <summary>
    /// A path without a template yields the placeholder prototype, so a body can still be made.
    /// </summary>
    private Prototype LoadPrototype(string path) =>
        (context.ResourceManager.LoadTemplate(path) ?? PrototypeUtils.GetPlaceholderPrototype())!.Root.Require<Prototype>();

    private T CreateBody<T>(Prototype prototype, int stars, string name, Visual.VisType type, int id) where T : Visual
    {
        var body = context.ResourceManager.Instantiate(prototype.GetBattleVisual(stars)!).Named(name).Require<T>();
        (body.Prototype, body.Stars, body.Type, body.Id) = (prototype, stars, type, id);
        return body;
    }

    private UnitPositionGenerator CreatePositionGenerator()
    {
        EngineLog.Info($"Min: {Cfg.MinVisualSize} Max: {Cfg.MaxVisualSize}");
        // The far side is the higher one: a lane of height 1 around y = 2 has its top at 2.5 and
        // its bottom at 1.5.
        var (top, bottom) = (Env.Offset01ToPosY(0), Env.Offset01ToPosY(1));
        return new(context.BattleVis.Manager, new(LaneIntervals, top, bottom, Cfg.MinVisualSize, Cfg.MaxVisualSize));
    }
}
