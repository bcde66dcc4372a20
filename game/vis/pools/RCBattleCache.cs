/*
 * Makes each pool at its full initial size in PoolMinimalCount, which leaves FinishPooling nothing
 * to do. Units and summoners come first, then the ground dust, then the spells, with a frame's
 * wait between these steps. The sizes of units, shots and dust come from PoolRecs.
 */
using static App.Vis.RCBattlePoolData;

namespace App.Vis;

/// <summary>Fills all of a battle's pools while it loads.</summary>
public sealed class RCBattleCache : BattlePool
{
    public const string TemplatePath = "Prefabs/Battle/BattlePool";

    /// <summary>For "Unit", "Projectile" and "GroundStep".</summary>
    public List<PoolRec> PoolRecs = [];

    public static RCBattleCache CreateInstance(Transform parent) =>
        Resources.Require<Template>(TemplatePath).Instantiate(parent.Owner).Require<RCBattleCache>();

    public override IEnumerator<Wait> PoolMinimalCount(Action<RCBattleResult> poolResult)
    {
        var start = Time.Real;
        // Units runs here, which sets the Sizes that poolResult is given at the end.
        Units().Concat(Summoners()).ToList().ForEach(CreatePool);
        yield return Wait.Frame;

        EngineLog.Info($"Loading units = {Time.Real - start}");
        GroundStep().ToList().ForEach(CreatePool);
        yield return Wait.Frame;

        Spells().ToList().ForEach(CreatePool);
        CacheHitEffects();
        poolResult(Sizes);
    }

    public override IEnumerator<Wait> FinishPooling()
    {
        yield break;
    }

    /// <summary>
    /// First throws if PoolRecs has no record named exactly like the group, so each group that
    /// falls through to it needs one.
    /// </summary>
    protected override (int Count, int MaxCount) CountsOf(GroupType group) => group switch
    {
        GroupType.Summoner => (1, 1),
        GroupType.Builder => (2, 4),
        _ => PoolRecs.Where(rec => rec.Name == group.ToString()).Select(rec => (rec.InitialCount, rec.MaxCount)).First(),
    };

    public sealed record PoolRec(string Name, int InitialCount, int MaxCount);
}
