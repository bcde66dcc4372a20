using App.Battle;
using App.Data;
using App.User;

namespace App.Vis;

/// <summary>The player's choices for the next battle, handed to it through the persistent data.</summary>
public sealed class SelectedBattleParams
{
    /// <summary>The friend whose champion helps.</summary>
    public string? FriendId { get; set; }

    public List<string>? Consumables { get; set; }

    public List<string>? EnemyConsumables { get; set; }

    public int Seed { get; set; }

    public BattleMode Mode { get; set; }

    public MissionDifficulties Difficulty { get; set; }

    /// <summary>The opponent in the arena.</summary>
    public Friend? Pvp { get; set; }

    /// <summary>The mission whose field an arena battle is fought on.</summary>
    public Mission? MissionTemplate { get; set; }

    /// <summary>The battle's one random source, seeded on first use.</summary>
    public BattleRandom BattleRandom => field ??= new BattleRandom(Seed);
}
