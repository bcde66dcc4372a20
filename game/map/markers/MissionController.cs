/*
 * Ties a mission's id, progress and selection to its marker. Init passes the progress entry to
 * MissionView, SetSelection puts the camp up or away without a construction clip, and the Play
 * routines start the animated changes. Taps go out through ClickAction.
 */
using App.Data;
using App.User;
using Engine.Input;
using Lib.Core;

namespace App.WorldMap;

/// <summary>The marker of one mission. The selected one holds the player's camp.</summary>
public sealed class MissionController : BehaviourGod, IPressHandler
{
    public FriendPhoto FriendPhoto = null!;
    public StarController StarController = null!;
    public Action<MissionController>? ClickAction;

    /// <summary>In the difficulty that the map shows.</summary>
    public string Id { get; set; } = "";

    public Def.MissionParam? Param { get; private set; }

    public Mission? Mission { get; private set; }

    public bool Selected { get; set; }

    public MissionView View => field ??= Require<MissionView>();

    public void Init(Def.MissionParam param, Mission? mission)
    {
        (Param, Mission) = (param, mission);
        View.Set(param);
    }

    public void SetNumber(int number) => View.SetNumber(number);

    /// <summary>
    /// With flagOnly the view stays as it is, for callers that animate the camp themselves.
    /// Otherwise, initial also sets the sparks and the animator's state, while the runtime way
    /// switches just the tents and light.
    /// </summary>
    public void SetSelection(bool selected, bool initial, bool flagOnly)
    {
        Selected = selected;
        if (flagOnly)
            return;

        if (initial)
            View.SetInitalSelection(selected);
        else
            View.SetRuntimeSelection(selected);
    }

    public IEnumerator<Wait> PlayUnlockAnimRoutine() => Play(View.PlayUnlock);

    public IEnumerator<Wait> PlayDeconstructAnimRoutine() => Play(View.PlayDeconstruct);

    public IEnumerator<Wait> PlayConstructAnimRoutine() => Play(View.PlayConstruct);

    public void OnRelease(bool inside)
    {
        if (inside)
            ClickAction?.Invoke(this);
    }

    /// <summary>
    /// Ends right after the trigger is set, without waiting for the clip, so a caller that needs
    /// the clip to finish adds its own wait, as MoveCamp does.
    /// </summary>
    private static IEnumerator<Wait> Play(Action start)
    {
        start();
        yield break;
    }
}
