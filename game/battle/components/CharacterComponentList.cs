using Lib.ECS;

namespace App.Battle;

/// <summary>The two summoners.</summary>
public sealed class CharacterComponentList(EntityManager manager) : ComponentList<CharInfo>("Character", manager);

/// <summary>A summoner's stats and the energy level it has bought.</summary>
public sealed class CharInfo(CharacterStats stats)
{
    public CharacterStats Stats { get; } = stats;

    public int UpgradeLevel { get; private set; }

    public int MaxUpgradeLevel => Stats.EnergyLevels.Count - 1;

    public int UpgradeEnergy() => ++UpgradeLevel;

    public int MaxChargeFor(int level) => Stats.EnergyLevels[level].Maximum;

    public float ChargeSpeedMsFor(int level) => Stats.EnergyLevels[level].Rate;

    /// <summary>The price of going from this level to the next; 0 at the top.</summary>
    public int CostFor(int level) => level >= MaxUpgradeLevel ? 0 : Stats.EnergyLevels[level].Cost;
}
