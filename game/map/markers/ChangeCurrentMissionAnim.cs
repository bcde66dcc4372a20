/*
 * Moves the camp between two markers as a chain of sounds, clips and waits. Play switches the map
 * off for the length of the move and brackets it with the two PreferredAnimation callbacks, while
 * MoveCamp does the moving and also serves UnlockNewMission, with longer waits.
 */
using App.Shell;

namespace App.WorldMap;

/// <summary>Takes the camp down at one mission and puts it up at the one that the player has tapped.</summary>
public static class ChangeCurrentMissionAnim
{
    private const string Name = "ChangeCurrentMission";

    public static IEnumerator<Wait> Play(Map map, MissionController? from, MissionController to)
    {
        map.PreferredAnimationStarted?.Invoke(Name);
        map.Enabled = false;
        map.SetMissionSelected(to.Id, flagOnly: true, save: true);

        yield return map.StartRoutine(MoveCamp(map, from, to, downSeconds: 0.3f, upSeconds: 0.5f));

        map.Enabled = true;
        map.PreferredAnimationFinished?.Invoke(Name);
    }

    internal static IEnumerator<Wait> MoveCamp(Map map, MissionController? from, MissionController to, float downSeconds, float upSeconds)
    {
        if (from is not null)
        {
            Root.Instance.Sound.PlaySfx("MapDeconstruction");
            yield return map.StartRoutine(from.PlayDeconstructAnimRoutine());
            // PlayDeconstructAnimRoutine ends as soon as it has set the trigger, so this wait
            // gives the clip its time: 0.3 s from Play, the clip's full length.
            yield return Wait.Seconds(downSeconds);
        }

        Root.Instance.Sound.PlaySfx("MapConstruction");
        yield return map.StartRoutine(to.PlayConstructAnimRoutine());
        yield return Wait.Seconds(upSeconds);
    }
}
