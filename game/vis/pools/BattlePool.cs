/*
 * Turns a battle's configuration into entries, each a template with its pool sizes, and makes
 * pools from them. Init stores the context on which the rest depends, so it comes first. A
 * subclass's routine gathers entries from Units, Summoners, GroundStep and Spells and passes them
 * to CreatePool; CountsOf supplies the sizes, except for spells and summon effects, whose sizes
 * are fixed. Units also measures the bodies for Sizes. Unit prototypes and hit effects go into the
 * template cache rather than a pool.
 */
using App.Battle;
using Lib.Core;
using Lib.Dbg;
using Lib.Res;
using static App.Vis.RCBattlePoolData;

namespace App.Vis;

/// <summary>Works out which templates a battle can need. How many of each to make, and when, is left to its subclasses.</summary>
public abstract class BattlePool : BehaviourGod, IBattlePool
{
    public const string ContainerName = "ObjectPool";

    private Context? context;
    private string unitPath = "";

    /// <summary>Told the name of each template as its pool is made.</summary>
    public event Action<string>? ProgressAction;

    /// <summary>Known once <see cref="Units"/> has run.</summary>
    protected RCBattleResult Sizes { get; private set; }

    /// <summary>
    /// Throws before Init, while the context is still null.
    /// </summary>
    protected IResourceManager Res => context!.ResourceManager;

    private BattleConfig Battle => context!.BattleSession.BattleConfig;

    private PlayerConfig[] Sides => [Battle.Player, Battle.Enemy];

    public virtual void Init(Context context, FactoryConfig battleFactoryConfig)
    {
        (this.context, unitPath) = (context, battleFactoryConfig.UnitPath);
        Res.ObjectPool.PoolTransform = Stage.Current.Find(ContainerName)?.Transform;
    }

    public void Release() => context?.ResourceManager.ObjectPool.ReleaseAll();

    public abstract IEnumerator<Wait> FinishPooling();

    public abstract IEnumerator<Wait> PoolMinimalCount(Action<RCBattleResult> poolResult);

    /// <summary>The pool's initial and greatest size for a group.</summary>
    protected abstract (int Count, int MaxCount) CountsOf(GroupType group);

    /// <summary>
    /// RCBattlePooler calls this again for a template that already has a pool, with a greater
    /// count, so listeners can hear one name several times.
    /// </summary>
    protected void CreatePool(ObjectToPool entry)
    {
        Res.ObjectPool.CreatePool(entry.Template, entry.Count, entry.MaxCount);
        ProgressAction?.Invoke(entry.Template.Name);
    }

    /// <summary>The bodies of both teams and the friend's champion, with their shots and builders.</summary>
    protected List<ObjectToPool> Units()
    {
        List<ObjectToPool> entries = [];
        List<float> areas = [];
        // Duplicates are kept: a unit that is in both teams gives two entries, and so two calls of
        // CreatePool for one template.
        foreach (var unit in GetUnitStats())
        {
            var prototype = CacheUnit(unit.Id);
            var body = prototype.GetBattleVisual(unit.Stars)!;
            // Only the units' own bodies are measured; shots and builders leave Sizes alone.
            areas.Add(body.Root.Require<Visual>().Box.Area);
            entries.Add(Entry(body, GroupType.Unit));
            if (prototype.Projectile?.Get<Prototype>()?.GetBattleVisual(unit.Stars) is { } shot)
                entries.Add(Entry(shot, GroupType.Projectile));
            // Builders are found by a fixed id and always use the look for one star, whatever the
            // stars of the unit that brings them.
            if (unit.BuilderRange > 0)
                entries.Add(Entry(CacheUnit(UnitStats.BuilderId).GetBattleVisual(1)!, GroupType.Builder));
            // Matches the word anywhere in a perk, in upper or lower case. The effect is only
            // cached, so it gets no entry and no pool.
            if (unit.Perks.Exists(perk => perk.Contains("polymorph", StringComparison.OrdinalIgnoreCase)))
                Res.TemplateCache.Cache(Paths.StatusEffectDir + "Polymorph");
        }

        // Min and Max throw on an empty list, so a battle without units reports 0 for both. Areas
        // of 4, 9 and 6 give 4 and 9.
        Sizes = areas.Count == 0 ? default : new(areas.Min(), areas.Max());
        return entries;
    }

    /// <summary>
    /// Runs lazily: nothing is loaded, and no missing prefab is logged, until the caller enumerates
    /// the result.
    /// </summary>
    protected IEnumerable<ObjectToPool> Summoners()
    {
        foreach (var side in Sides)
        {
            var prototype = LoadOrPlaceholder(Paths.CharacterPrototypeDir + side.Stats.Id, "Prefab not found: ").Root.Require<Prototype>();
            yield return Entry(prototype.GetBattleVisual(1)!, GroupType.Summoner);
            if (prototype.SummonEffect is { } effect)
                yield return new(effect, 1, 1);
        }
    }

    /// <summary>
    /// Empty when there is no battlefield yet or when it has no dust.
    /// </summary>
    protected IEnumerable<ObjectToPool> GroundStep() =>
        context!.BattleEnv?.GroundTouchTemplate is { } dust ? [Entry(dust, GroupType.GroundStep)] : [];

    /// <summary>Both sides' spells and consumables.</summary>
    protected IEnumerable<ObjectToPool> Spells()
    {
        // OfType drops the null of a side that has no skill.
        var skills = Sides.Select(side => side.Skill).OfType<EffectStats>().Select(skill => Paths.SkillPrototypeDir + skill.Type);
        var consumables = Sides.SelectMany(side => side.Consumables).Select(item => Paths.ConsumablePrototypeDir + item.Type);
        foreach (var path in skills.Concat(consumables))
        {
            // A spell without a visual is logged and left out; unlike units and summoners, it gets
            // no placeholder.
            if (Res.LoadTemplate(path)?.Get<Prototype>()?.GetBattleVisual(1) is { } visual)
                yield return new(visual, 1, 2);
            else
                Log.Error("RCBattleCache.PoolEffectStats no visual 1 found for prototype " + path.GetFilename());
        }
    }

    protected void CacheHitEffects()
    {
        var weapons = Res.LoadTemplate(Paths.SfxEffectListPath)?.Get<SfxVisualList>()?.Effects ?? [];
        foreach (var name in weapons.SelectMany(weapon => weapon.SfxEffects))
            Res.TemplateCache.Cache(Paths.StatusEffectDir + name);
    }

    /// <summary>
    /// The friend's champion counts only while the friend's team is available; a null team adds
    /// nobody.
    /// </summary>
    private List<UnitStats> GetUnitStats() =>
        [.. Battle.Player.Team, .. Battle.Enemy.Team, .. Battle.FriendTeam is { Available: true } friend ? new[] { friend.Champion } : []];

    private ObjectToPool Entry(Template template, GroupType group)
    {
        var (count, maxCount) = CountsOf(group);
        return new(template, count, maxCount);
    }

    /// <summary>Puts the prototype, or the placeholder for a missing one, where the factory will look for it.</summary>
    private Prototype CacheUnit(string id)
    {
        const string complaint = "RCBattleCache.PoolUnits() no prototype found, placeholder will be used instead! ";
        // The key is built from the path given to Init and the load from the prototype directory,
        // so a placeholder is filed under the id of the unit it replaces.
        return Res.TemplateCache.Cache(unitPath + id, LoadOrPlaceholder(Paths.UnitPrototypeDir + id, complaint)).Root.Require<Prototype>();
    }

    private Template LoadOrPlaceholder(string path, string complaint)
    {
        if (Res.LoadTemplate(path) is { } template)
            return template;

        Log.Error(complaint + path);
        return PrototypeUtils.GetPlaceholderPrototype()!;
    }

    protected sealed record ObjectToPool(Template Template, int Count, int MaxCount);
}
