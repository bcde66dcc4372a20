using App.Battle;
using App.Data;
using App.User;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The last step before a fight.</summary>
public sealed class PrebattleWindowController : WindowController
{
    public const string WindowName = "PrebattleWindow";

    /// <summary>The ids in the two power-up slots; "" is an empty slot.</summary>
    public List<string> ChosenPowerUps { get; } = ["", ""];

    /// <summary>What is to be fought. A mission itself is handed over under <see cref="BattleHandOver.SelectedMission"/>.</summary>
    public sealed class PreBattleParams
    {
        public BattleMode Mode { get; init; }

        public MissionDifficulties Difficulty { get; init; }

        public Friend? Opponent { get; init; }
    }
}
