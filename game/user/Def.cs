/*
 * Names the map's storage keys and the types from which UserModel builds its map: one MissionParam
 * per mission, looked up by mission id.
 */
namespace App.User;

/// <summary>Where a mission stands on the player's world map, and the keys under which the map remembers things.</summary>
public static class Def
{
    public const string KEY_LAST_FINISHED_MISSION = "LastFinishedMission";
    public const string KEY_LAST_PLAYED_ANIM_MISSION = "LastPlayedAnimMission";
    public const string KEY_SELECTED_MISSION_NORMAL = "SelectedMissionNormal";
    public const string KEY_SELECTED_MISSION_HARD = "SelectedMissionHard";
    public const string KEY_SELECTED_MISSION_HELL = "SelectedMissionHell";
    public const string KEY_SELECTED_DIFFICULTY = "SelectedDifficulty";

    public enum MissionState
    {
        /// <summary>
        /// As the zero value, this is what a MissionParam reports until its State is set.
        /// </summary>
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
        /// <summary>
        /// The zero value, so a MissionParam whose Path is left unset lies on the main path.
        /// </summary>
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
