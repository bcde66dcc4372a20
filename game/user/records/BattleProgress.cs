/*
 * Holds the state of the current battle; UserUpdater overwrites its fields in place, except
 * ForceSpinResult, which keeps its value between updates.
 */
namespace App.User;

/// <summary>The mission in progress.</summary>
public sealed class BattleProgress
{
    public string? MissionId { get; set; }

    public int PaidSpinAttempts { get; set; }

    public int FreeSpins { get; set; }

    public int ForceSpinResult { get; set; }

    public string? FriendId { get; set; }

    public List<string> UsedConsumables { get; set; } = [];

    public List<string> Units { get; set; } = [];
}
