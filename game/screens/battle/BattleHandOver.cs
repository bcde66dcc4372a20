namespace App.Screens.Battle;

/// <summary>The names under which the screens before and after a battle hand each other persistent data.</summary>
public static class BattleHandOver
{
    public const string SelectedMission = "SelectedMission";
    public const string SelectedBattleParams = "SelectedBattleParams";
    public const string PvpMissionId = "PvpMissionId";
    public const string MissionRecord = "MissionRecord";
    public const string BattleReport = "BattleReport";
    public const string VictoryData = "VictoryData";
}
