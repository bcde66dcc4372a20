namespace App.Battle;

/// <summary>Knows which components each kind of battle object starts with. Every operation returns the entity's id.</summary>
public interface IEntityFactory
{
    int CreateEntity();

    /// <summary>A unit's button starts ready.</summary>
    int CreateUnitButton(UnitStats stats);

    /// <summary>A spell's button starts empty.</summary>
    int CreateSkillButton(EffectStats stats, int owner);

    int CreateConsumableButton(EffectStats stats, int owner);

    int CreateFriendButton(FriendAssist friendAssist);

    /// <summary>Summons a unit just in front of its summoner.</summary>
    int CreateUnit(int summoningEntity, UnitStats unitStats);

    /// <summary>Summons a builder, who walks up to the first opponent, puts the product there and flees.</summary>
    int CreateBuilderUnit(int summoningEntity, UnitStats product);

    int SpawnUnitAt(int owner, UnitStats unitStats, float pos);

    List<int> ReserveFriendUnits(int count);

    /// <summary>Makes a reserved entity stand on the field, without health, time or skills.</summary>
    int UpdateFriendUnit(int entity, int owner, UnitStats unitStats, float position, int pauseMs);

    int CreateProjectile(int source, int target);

    /// <summary>Starts an effect at its source. The target may be -1.</summary>
    int CreateEffect(int source, int target, EffectStats effectStats);

    int CreateEffect(CombatSide side, float pos, EffectStats effectStats);

    int CreateCharacter(CharacterStats stats, float position, CombatSide side);
}
