namespace App.User;

/// <summary>Where a mission stands on the player's world map.</summary>
public static class Def
{
    public enum MissionState
    {
        Locked,
        Unlocked,
        Finished,
    }

    public enum MissionType
    {
        Normal,
        Boss,
    }

    public enum MissionPath
    {
        Main,
        Special,
    }

    public sealed class MissionParam
    {
        public string Id { get; set; } = "";

        public MissionState State { get; set; }

        public MissionType Type { get; set; }

        public MissionPath Path { get; set; }
    }
}
