namespace App.Data;

/// <summary>What can make the computer opponent change state.</summary>
public enum AIEvent
{
    AIDamaged,
    EnemyDamaged,
    FirstEnemyUnitSpawned,
    AIUnitReached,
    EnemyUnitReached,
    TimeElapsed,
    TotalTimeElapsed,
    AIUnitKilled,
    EnemyUnitKilled,
}
