namespace App.Data;

/// <summary>The difficulty of a mission.</summary>
public enum MissionDifficulties
{
    Normal,
    Hard,
    Hell,
}
