using App.User;

namespace App.Shell;

/// <summary>
/// Wipes the local progress, so that the next boot runs as a new player. It works before the boot has finished, too. It is one
/// save, so that a stop at any moment finds the old player as it was or the new one's start, never a mix of the two.
/// </summary>
public static class ResetCallback
{
    private static readonly string[] MapKeys =
    [
        Def.KEY_LAST_PLAYED_ANIM_MISSION, Def.KEY_LAST_FINISHED_MISSION, Def.KEY_SELECTED_DIFFICULTY,
        Def.KEY_SELECTED_MISSION_NORMAL, Def.KEY_SELECTED_MISSION_HARD, Def.KEY_SELECTED_MISSION_HELL,
    ];

    public static void Do()
    {
        var root = Root.Instance;
        using var _ = Stage.Current.Host.Store.HoldWrites();
        root.Session.Store.Clean();
        root.UiManager.Tutorial.Reset();
        root.Res.ABundles.CleanBundleCache();
        Array.ForEach(MapKeys, root.DataSaver.DeleteKey);
    }
}
