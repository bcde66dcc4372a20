using App.Battle;

namespace App.Tutorials;

/// <summary>The battle is a mission. The map's last choice stays stored during a league fight, so it does not tell.</summary>
public sealed class MissionBattleCondition : Condition
{
    public override bool IsFulfilled() => Lookup.Battle is { BattleMode: BattleMode.Pve };
}
