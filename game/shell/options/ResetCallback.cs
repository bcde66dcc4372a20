namespace App.Shell;

/// <summary>Wipes the local progress, so that the next boot runs as a new player.</summary>
public static class ResetCallback
{
    private static readonly string[] MapKeys =
    [
        "LastPlayedAnimMission", "LastFinishedMission", "SelectedMissionNormal", "SelectedMissionHard", "SelectedMissionHell",
        "SelectedDifficulty",
    ];

    public static void Do()
    {
        var root = Root.Instance;
        root.Session.User.ResetProgress();
        root.UiManager.Tutorial.Reset();
        root.Res.ABundles.CleanBundleCache();
        Array.ForEach(MapKeys, root.DataSaver.DeleteKey);
    }
}
