using App.Battle;

namespace Tools.Play;

/// <summary>
/// A plain, sensible player: it summons its team in turn, buys energy while it has the upper hand, and spends its spell and
/// consumables on crowds. It draws no random numbers, so it does not disturb the battle's.
/// </summary>
public sealed class PlayerBot(BattleLogic battle)
{
    private const int Crowd = 5;
    private const int LeadToSave = 2;
    private const float NearDistance = 8;

    private readonly IBattleUiModel _model = battle.GetBattleModel(battle.PlayerId)!;
    private int _turn;

    private ITargetMemory Targets => battle.Lookup.TargetMemory;

    // Each side's count includes its summoner.
    private int Friends => Targets.PlayerCount - 1;

    private int Foes => Targets.EnemyCount - 1;

    private int EnergyLevel => battle.Lookup.Character[battle.PlayerId].UpgradeLevel;

    private bool IsPressed =>
        Foes > 0 && Targets.NearestTargetPosFor(CombatSide.Player, battle.PlayerPosition) - battle.PlayerPosition < NearDistance;

    /// <summary>Presses the button it would choose now, if any.</summary>
    public void Play() => Choose()?.Use();

    /// <summary>
    /// The available button to press now, or none. The caller is expected to press it, through the model or on the screen,
    /// where <see cref="IBattleUiButtonModel.Entity"/> identifies it.
    /// </summary>
    public IBattleUiButtonModel? Choose()
    {
        if (!battle.IsGameRunning)
            return null;
        if (_model.Skills is [{ Available: true } spell, ..] && (EffectTypes.IsNuke(spell.ImageName) ? Foes > 0 : Friends > 1 && Foes > 0))
            return spell;
        if (Foes >= Crowd && IsPressed && _model.Consumables.FirstOrDefault(button => button.Available) is { } consumable)
            return consumable;

        var upgrade = _model.EnergyUpgrade;
        if (upgrade.Cost > 0 && !IsPressed && (upgrade.Available || Friends >= Foes + LeadToSave + EnergyLevel))
            return upgrade.Available ? upgrade : null;

        return NextUnit();
    }

    // It waits for the energy of the unit whose turn it is, so that cheap units do not crowd out the dear ones.
    private IBattleUiButtonModel? NextUnit()
    {
        var team = _model.Friend is null ? _model.UnitButtons : [.. _model.UnitButtons, _model.Friend];
        for (var tried = 0; tried < team.Count; tried++, _turn++)
        {
            var button = team[_turn % team.Count];
            if (button.Available)
            {
                _turn++;
                return button;
            }

            if (button.ChargeState >= 1 && button.Cost <= _model.Energy.MaxValue && !IsPressed)
                break;
        }

        return null;
    }
}
