/*
 * Wraps the button entities of one summoner in command objects that read and change the live
 * battle. The lists are built once, on construction, so the summoner's entry in Players must exist
 * by then.
 */
namespace App.Battle;

/// <summary>One side's commands. It holds no state, so any number of models can stand over the same buttons.</summary>
public sealed class BattleUiModel(BattleLogic logic, int summoner) : IBattleUiModel
{
    public IReadOnlyList<IBattleUiButtonModel> UnitButtons { get; } =
        [.. logic.Players[summoner].UnitIds.Select(button => new UnitButtonModel(logic, summoner, button))];

    public IReadOnlyList<IBattleUiButtonModel> Skills { get; } =
        [.. logic.Players[summoner].SkillIds.Select(button => new EffectButtonModel(logic, summoner, button, isSkill: true))];

    public IReadOnlyList<IBattleUiButtonModel> Consumables { get; } =
        [.. logic.Players[summoner].ConsumableIds.Select(button => new EffectButtonModel(logic, summoner, button, isSkill: false))];

    /// <summary>
    /// The pattern tests the id and names it in one step; an id of 0 leaves this null.
    /// </summary>
    public IBattleUiButtonModel? Friend { get; } =
        logic.Players[summoner].FriendButtonId is > 0 and var button ? new UnitButtonModel(logic, summoner, button) : null;

    public IRechargeableValue Energy { get; } = new ChargingValueModel(logic.Lookup.Charging, summoner);

    public IBattleUiButtonModel EnergyUpgrade { get; } = new BattleUiUpgradeButtonModel(logic, summoner);

    public bool IsFriendAvailable(int entity) => logic.Lookup.Friend[entity].Available;

    public void CallFriend(int entity) => new UnitButtonModel(logic, summoner, entity).Use();

    private sealed class ChargingValueModel(ChargingComponentList charging, int entity) : IRechargeableValue
    {
        /// <summary>
        /// Cuts the fraction off, so 4.9 shows as 4, in line with a cost of 5 still being out of
        /// reach.
        /// </summary>
        public int Value => (int)charging[entity].CurrentCharge;

        public int MaxValue => charging[entity].MaxCharge;
    }
}
