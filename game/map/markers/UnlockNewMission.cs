/*
 * Plays the opening of the next main mission after a win. UnlockNewMissionRoutine reads the won id
 * from the store, checks it against the progress and asks NewlyOpenedBy whether a mission has
 * opened; Play then shows it. Two stored keys, for the last win and the last mission animated,
 * keep it from repeating.
 */
using App.Shell;
using App.User;
using Lib.Core;
using Lib.Dbg;

namespace App.WorldMap;

/// <summary>On the first visit after a victory that opened the next mission, springs its lock and moves the camp there.</summary>
public sealed class UnlockNewMission(Map map)
{
    private const string MainRoad = "main";

    private static IDataSaver Store => Root.Instance.DataSaver;

    public IEnumerator<Wait> UnlockNewMissionRoutine()
    {
        if (!Store.HasKey(Def.KEY_LAST_FINISHED_MISSION))
            yield break;

        var wonId = Store.GetString(Def.KEY_LAST_FINISHED_MISSION);
        if (!Root.Instance.Session.User.Progress.CompletedMissions.ContainsKey(wonId))
        {
            Log.Error($"UnlockNewMission - {wonId} wants to play unlock anim but progress says that's not unlocked!!");
        }
        else if (map.FindMission(wonId) is { } won && NewlyOpenedBy(won) is { } opened)
        {
            // Saved before the animation starts, so leaving the map halfway doesn't bring it up
            // again for this mission.
            Store.Save(Def.KEY_LAST_PLAYED_ANIM_MISSION, opened.Id);
            yield return map.StartRoutine(Play(won, opened));
        }

        // Reached whether or not anything was played, even after the error, so a win is looked at
        // just once.
        Store.DeleteKey(Def.KEY_LAST_FINISHED_MISSION);
    }

    public IEnumerator<Wait> Play(MissionController from, MissionController to)
    {
        map.Enabled = false;
        map.SetMissionSelected(to.Id, flagOnly: false, save: true);
        map.CenterMapToMission(to.Id);

        // The selection has moved on, but the player still sees things as they were before the battle.
        from.SetSelection(true, initial: true, flagOnly: false);
        // These calls also reverse the two Selected flags, which are put right once the camp has
        // moved.
        to.SetSelection(false, initial: true, flagOnly: false);
        // The progress already has this mission open, which hides its lock, so the lock is put
        // back for the animation to take off.
        to.View.ShowLock(true);
        yield return Wait.Seconds(1);

        Root.Instance.Sound.PlaySfx("MapUnlock");
        yield return map.StartRoutine(to.PlayUnlockAnimRoutine());
        yield return Wait.Seconds(0.5f);
        yield return map.StartRoutine(ChangeCurrentMissionAnim.MoveCamp(map, from, to, downSeconds: 1, upSeconds: 1));

        (from.Selected, to.Selected) = (false, true);
        map.Enabled = map.MapOriginalEnableState;
    }

    /// <summary>
    /// With ep01_main03 won and ep01_main04 the first open mission, the order fits and the marker
    /// of 04 is returned, unless its animation was the last one played.
    /// </summary>
    private MissionController? NewlyOpenedBy(MissionController won) =>
        map.FindMission(MapUtils.UnlockMissionId(MainRoad)) is { } open
        && MapUtils.IsMissionSubsequent(won.Id, open.Id, MainRoad)
        && Store.GetString(Def.KEY_LAST_PLAYED_ANIM_MISSION) != open.Id
            ? open
            : null;
}
