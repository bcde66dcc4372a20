namespace App.WorldMap;

/// <summary>The place of one mission in an episode.</summary>
public sealed class Slot : Component
{
    /// <summary>The id of the Normal variant.</summary>
    public string MissionId = "";

    /// <summary>Printed on the marker.</summary>
    public int Number;

    public MissionController? MissionContoller { get; set; }
}
