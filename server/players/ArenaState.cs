namespace Server;

/// <summary>A player's standing in the arena.</summary>
internal sealed class ArenaState
{
    public int Trophies { get; set; }

    /// <summary>The trophies at the start of the season, which decide the league.</summary>
    public int InitialTrophies { get; set; }

    public bool HasFought { get; set; }

    /// <summary>The season the player has fought in and not yet been rewarded for.</summary>
    public int? Season { get; set; }

    /// <summary>The ids of the opponents on offer.</summary>
    public List<string> Opponents { get; set; } = [];

    public Fight? OpenFight { get; set; }

    public DateTimeOffset LastAttacked { get; set; }

    /// <summary>A fight that was started and not yet finished.</summary>
    internal sealed record Fight(long Id, string EnemyId);
}
