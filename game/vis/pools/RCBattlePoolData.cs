namespace App.Vis;

/// <summary>The pool sizes of the <see cref="RCBattlePooler"/>.</summary>
public sealed class RCBattlePoolData : Component
{
    public const string TemplatePath = "Prefabs/Battle/Pool/PoolData";

    public List<Group> PoolRecs = [];

    public enum GroupType { Unit, Summoner, Projectile, Effect, GroundStep, Builder }

    public Group? GetGroup(GroupType type) => PoolRecs.Find(group => group.Type == type);

    /// <summary>With <paramref name="UseMinimalCount"/>, the battle starts with <paramref name="MinimalCount"/> objects.</summary>
    public sealed record Group(GroupType Type, int InitialCount, int MaxCount, int MinimalCount = 1, bool UseMinimalCount = true);
}
