namespace App.Battle;

/// <summary>Everything one side can order in a battle. The battle screen and the computer opponents press the same buttons.</summary>
public interface IBattleUiModel
{
    IReadOnlyList<IBattleUiButtonModel> UnitButtons { get; }

    IReadOnlyList<IBattleUiButtonModel> Skills { get; }

    IReadOnlyList<IBattleUiButtonModel> Consumables { get; }

    IBattleUiButtonModel? Friend { get; }

    IRechargeableValue Energy { get; }

    IBattleUiButtonModel EnergyUpgrade { get; }
}

/// <summary>One command, read live from the battle.</summary>
public interface IBattleUiButtonModel
{
    int Cost { get; }

    bool Available { get; }

    /// <summary>From 0, just used, to 1, ready.</summary>
    float ChargeState { get; }

    /// <summary>A unit's prototype id or an effect's type; empty for the energy upgrade.</summary>
    string ImageName { get; }

    /// <summary>A unit's stars.</summary>
    int Rank { get; }

    int Entity { get; }

    /// <summary>Takes effect at once and checks nothing: ask <see cref="Available"/> first.</summary>
    void Use();
}

/// <summary>A summoner's energy.</summary>
public interface IRechargeableValue
{
    int Value { get; }

    int MaxValue { get; }
}

/// <summary>Shorthands over the buttons.</summary>
public static class BattleButtons
{
    /// <summary>Presses the button if there is one and it is available, and says whether it did.</summary>
    public static bool TryUse(this IBattleUiButtonModel? button)
    {
        if (button is not { Available: true })
            return false;

        button.Use();
        return true;
    }
}
