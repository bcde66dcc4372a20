using App.Battle;

namespace App.Ai;

/// <summary>A very simple opponent for trying things out. No battle creates one; whoever does calls <see cref="Update"/>.</summary>
public sealed class PrototypeAI
{
    private readonly BattleLogic _logic;
    private readonly IBattleUiModel _battleModel;
    private int _unitCount;

    public PrototypeAI(BehaviorTypes behavior, BattleLogic logic, int playerId)
    {
        (Behavior, _logic, _battleModel) = (behavior, logic, logic.GetBattleModel(playerId)!);
        var lookup = logic.Lookup;
        lookup.Visual.OnAdded += entity => _unitCount += IsOurs(entity) && lookup.IsUnit(entity) ? 1 : 0;
        lookup.Health.OnRemoved += entity => _unitCount -= IsOurs(entity) ? 1 : 0;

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
        switch (_logic.IsGameRunning ? Behavior : BehaviorTypes.Disabled)
        {
            case BehaviorTypes.MeleeTrickle when _unitCount == 0:
                _battleModel.UnitButtons.ElementAtOrDefault(0).TryUse();
                break;
            case BehaviorTypes.RangedTrickle when _unitCount == 0:
                _battleModel.UnitButtons.ElementAtOrDefault(1).TryUse();
                break;
            case BehaviorTypes.SpamEverything:
                foreach (var button in _battleModel.UnitButtons.Reverse().Prepend(_battleModel.EnergyUpgrade).Concat(_battleModel.Skills))
                    button.TryUse();

                break;
        }
    }
}
