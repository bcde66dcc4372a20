namespace App.Data;

/// <summary>Where a mission chain lies on the map.</summary>
public enum PathType
{
    Main,
    Side,
    Event,
}
