namespace App.Net;

/// <summary>Whose trophies a leaderboard lists.</summary>
public enum LeaderboardTypes
{
    Top = 0,
    Cohort = 1,
    Friends = 2,
}
