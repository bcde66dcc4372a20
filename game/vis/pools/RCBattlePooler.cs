/*
 * Pools in two passes over the same entries. PoolMinimalCount makes small pools before the battle,
 * and FinishPooling then enlarges them one object at a time while it runs. Both call Collect,
 * which sets the flag that CountsOf reads to choose between the minimal and the initial count.
 */
using static App.Vis.RCBattlePoolData;

namespace App.Vis;

/// <summary>An alternative to <see cref="RCBattleCache"/> that starts with small pools and grows them in the battle.</summary>
public sealed class RCBattlePooler : BattlePool
{
    public const string TemplatePath = "Prefabs/Battle/Pool/RCBattlePooler";

    private const float SecondsAnObject = 0.5f;

    private RCBattlePoolData poolData = null!;
    private bool useMinimalCountPooling;

    public static RCBattlePooler CreateInstance(Transform parent) =>
        Resources.Require<Template>(TemplatePath).Instantiate(parent.Owner).Require<RCBattlePooler>();

    public override void Init(Context context, FactoryConfig battleFactoryConfig)
    {
        base.Init(context, battleFactoryConfig);
        poolData = Resources.Require<RCBattlePoolData>(RCBattlePoolData.TemplatePath);
    }

    public override IEnumerator<Wait> PoolMinimalCount(Action<RCBattleResult> poolResult)
    {
        var entries = Collect(minimal: true);
        yield return Wait.Frame;

        entries.ForEach(CreatePool);
        poolResult(Sizes);
    }

    public override IEnumerator<Wait> FinishPooling()
    {
        foreach (var entry in Collect(minimal: false))
        {
            // The pools vanish with the battle, which may be over before they are full.
            while (this.IsAlive() && Res.ObjectPool.GetMicroPool(entry.Template) is { } pool && pool.TotalCount < entry.Count)
            {
                // Each pass asks for one more than the last: from an InitialCount of 1, it asks
                // for 2, then 3, until TotalCount reaches the entry's count.
                CreatePool(entry with { Count = ++pool.InitialCount });
                yield return Wait.Seconds(SecondsAnObject);
            }
        }
    }

    protected override (int Count, int MaxCount) CountsOf(GroupType group)
    {
        var sizes = poolData.GetGroup(group)!;
        // With a minimal count of 1 and an initial count of 5, the first pass gets 1 and the
        // second 5. Without UseMinimalCount, both get 5.
        return (useMinimalCountPooling && sizes.UseMinimalCount ? sizes.MinimalCount : sizes.InitialCount, sizes.MaxCount);
    }

    private List<ObjectToPool> Collect(bool minimal)
    {
        // Set before the entries are gathered, because CountsOf reads it for each one. The list
        // below runs the lazy sequences to their end while the flag still holds.
        useMinimalCountPooling = minimal;
        CacheHitEffects();
        return [.. Summoners(), .. Units(), .. GroundStep(), .. Spells()];
    }
}
