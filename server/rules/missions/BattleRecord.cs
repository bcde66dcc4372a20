namespace Server;

/// <summary>The log of a battle, as the client sends it.</summary>
internal sealed record BattleRecord(BattleRecord.Entry?[] Events)
{
    public enum Kind
    {
        UnitSpawn,
        UnitDeath,
        PlayerDeath,
        Trigger,
        Item,
        Ability,
        Energy,
    }

    public enum Side
    {
        Player,
        Enemy,
        Neutral,
    }

    /// <param name="Time">Milliseconds of play.</param>
    /// <param name="Value">A unit's definition id or a consumable's type.</param>
    public sealed record Entry(int Time, Kind EventType, Side Side, string? Value = null);
}
