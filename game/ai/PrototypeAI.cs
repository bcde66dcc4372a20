/*
 * Presses the buttons of one side according to a chosen behavior. Lookup events keep a running
 * count of that side's units, and the trickle behaviors read it in Update to send a new unit only
 * once the count is back to 0.
 */
using App.Battle;

namespace App.Ai;

/// <summary>A very simple opponent for trying things out. No battle creates one; whoever does calls <see cref="Update"/>.</summary>
public sealed class PrototypeAI
{
    private readonly BattleLogic logic;
    private readonly IBattleUiModel battleModel;
    private int unitCount;

    public PrototypeAI(BehaviorTypes behavior, BattleLogic logic, int playerId)
    {
        (Behavior, this.logic, battleModel) = (behavior, logic, logic.GetBattleModel(playerId)!);
        var lookup = logic.Lookup;
        // A unit is counted when its visual is added and taken off when its health is removed.
        lookup.Visual.OnAdded += entity => unitCount += IsOurs(entity) && lookup.IsUnit(entity) ? 1 : 0;
        lookup.Health.OnRemoved += entity => unitCount -= IsOurs(entity) ? 1 : 0;

        bool IsOurs(int entity) => lookup.Team[entity] == lookup.Team[playerId];
    }

    public enum BehaviorTypes
    {
        Disabled,
        SpamEverything,
        MeleeTrickle,
        RangedTrickle,
    }

    public BehaviorTypes Behavior { get; set; }

    public void Update()
    {
        // A game that isn't running is treated as Disabled, which matches no case and presses
        // nothing.
        switch (logic.IsGameRunning ? Behavior : BehaviorTypes.Disabled)
        {
            case BehaviorTypes.MeleeTrickle when unitCount == 0:
                // A team with too few buttons yields null here, which TryUse has to accept.
                battleModel.UnitButtons.ElementAtOrDefault(0).TryUse();
                break;
            case BehaviorTypes.RangedTrickle when unitCount == 0:
                battleModel.UnitButtons.ElementAtOrDefault(1).TryUse();
                break;
            case BehaviorTypes.SpamEverything:
                // Order sets who gets the energy first: the upgrade, then units from the last
                // button to the first, then skills.
                foreach (var button in battleModel.UnitButtons.Reverse().Prepend(battleModel.EnergyUpgrade).Concat(battleModel.Skills))
                    button.TryUse();

                break;
        }
    }
}
