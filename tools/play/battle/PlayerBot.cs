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

    private readonly IBattleUiModel model = battle.GetBattleModel(battle.PlayerId)!;
    private int turn;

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
        if (model.Skills is [{ Available: true } spell, ..] && (EffectTypes.IsNuke(spell.ImageName) ? Foes > 0 : Friends > 1 && Foes > 0))
            return spell;
        if (Foes >= Crowd && IsPressed && model.Consumables.FirstOrDefault(button => button.Available) is { } consumable)
            return consumable;

        var upgrade = model.EnergyUpgrade;
        if (upgrade.Cost > 0 && !IsPressed && (upgrade.Available || Friends >= Foes + LeadToSave + EnergyLevel))
            return upgrade.Available ? upgrade : null;

        return NextUnit();
    }

    // It waits for the energy of the unit whose turn it is, so that cheap units do not crowd out the dear ones.
    private IBattleUiButtonModel? NextUnit()
    {
        var team = model.Friend is null ? model.UnitButtons : [.. model.UnitButtons, model.Friend];
        for (var tried = 0; tried < team.Count; tried++, turn++)
        {
            var button = team[turn % team.Count];
            if (button.Available)
            {
                turn++;
                return button;
            }

            if (button.ChargeState >= 1 && button.Cost <= model.Energy.MaxValue && !IsPressed)
                break;
        }

        return null;
    }
}
