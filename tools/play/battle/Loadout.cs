using App.Battle;
using App.Data;
using App.Shell;
using App.User;

namespace Tools.Play;

/// <summary>A made-up player, with just enough of a profile to configure a battle.</summary>
public sealed class Loadout
{
    private readonly UserProfile profile;

    public Loadout(IData data, int level)
    {
        profile = new() { Level = level };

        // It never talks to the server or saves, so it gets neither.
        User = new UserModel(profile, data, actions: null!, new Scheduler(), store: null!);
    }

    public IUser User { get; }

    public List<UnitInfo> Team { get; } = [];

    public List<string> Consumables { get; } = [];

    /// <summary>The team that a new player starts with, and no spell.</summary>
    public static Loadout NewPlayer(IData data) => data.StartingGear
        .Where(gear => gear.Type == "TeamUnit")
        .Aggregate(new Loadout(data, 1), (player, gear) => player.WithUnit(gear.Value, 1));

    public Loadout WithUnit(string definitionId, int level, params IEnumerable<string> perks)
    {
        var unit = new UnitInfo { DefinitionId = definitionId, Level = level, EquippedPerks = [.. perks] };
        unit.SetUnitDefinition(User.Data);
        Team.Add(unit);
        return this;
    }

    public Loadout WithUpgrade(string tree, string upgradeId)
    {
        profile.Upgrades[tree] = upgradeId;
        return this;
    }

    public Loadout WithSpell(string spellId)
    {
        profile.CombatSkillId = string.Concat(spellId.Where(char.IsAsciiLetter));
        return WithUpgrade(profile.CombatSkillId, spellId);
    }

    public BattleConfig Against(Mission mission) => BattleConfig.CreatePveBattle(User, Team, mission, null, Consumables);

    public BattleConfig Against(Friend opponent, Mission arena, params IEnumerable<string> opponentConsumables) =>
        BattleConfig.CreatePvpBattle(User, Team, opponent, arena, null, Consumables, opponentConsumables);
}
