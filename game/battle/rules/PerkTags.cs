namespace App.Battle;

/// <summary>Perks that do nothing by themselves but that rules look for.</summary>
public static class PerkTags
{
    public const string Unmovable = "#Unmovable";
    public const string MaxBuildRange = "#MaxBuildRange";
    public const string Champion = "Champion";
    public const string MovingFront = "MovingFront";
}
