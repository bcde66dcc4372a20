/*
 * Raises the summoner's energy level in exchange for energy, replacing its whole charge entry with
 * the new level's speed and cap.
 */
namespace App.Battle;

/// <summary>Buys the next energy level: a higher cap and a faster refill.</summary>
internal sealed class BattleUiUpgradeButtonModel(BattleLogic logic, int summoner) : IBattleUiButtonModel
{
    public int Cost => Character.CostFor(Character.UpgradeLevel);

    public bool Available => Character.UpgradeLevel < Character.MaxUpgradeLevel && Energy.CurrentCharge >= Cost;

    public float ChargeState => 1;

    public string ImageName => "";

    public int Rank => 0;

    public int Entity => summoner;

    private CharInfo Character => logic.Lookup.Character[summoner];

    private ref Charging Energy => ref logic.Lookup.Charging[summoner];

    public void Use()
    {
        // Must come before UpgradeEnergy: Cost follows the current level, so afterwards it would
        // give the price of the next upgrade.
        var left = Energy.CurrentCharge - Cost;
        var level = Character.UpgradeEnergy();
        Energy = new(Character.ChargeSpeedMsFor(level), left, Character.MaxChargeFor(level));
        logic.Events.EnergyUpgraded(summoner);
    }
}
