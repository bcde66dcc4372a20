using Newtonsoft.Json;

namespace App.User;

/// <summary>Mission results and lifetime counters. A mission is completed exactly when it has a record.</summary>
public sealed class Progress
{
    public Dictionary<string, MissionRecord> CompletedMissions { get; set; } = [];

    public int MinionsKilled { get; set; }

    public int ItemsCrafted { get; set; }

    public int PveBattlesWon { get; set; }

    public int PvpBattlesWon { get; set; }

    public void UpdateMissionRecord(string missionId, MissionRecord record) => CompletedMissions[missionId] = record;

    public void ResetProgress() => CompletedMissions.Clear();

    /// <summary>The stars of a completed mission: bit k of the mask is star k.</summary>
    public sealed class MissionRecord(int stars)
    {
        [JsonProperty]
        private readonly int stars = stars;

        public int StarCount => BitOperations.PopCount((uint)stars & 0b111);

        public bool Star(int index) => (stars & (1 << index)) != 0;
    }
}
