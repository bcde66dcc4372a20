/*
 * Routes taps on the three difficulty buttons and keeps their locks and pins up to date. OnCreate
 * pairs each difficulty with its button, and has to run before states or pins are set. The lock
 * picture itself is the record of what is open: SetButtonStates switches it and the click handler
 * reads it.
 */
using App.Data;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.WorldMap;

/// <summary>Tells clicks on open difficulties from those on locked ones.</summary>
public sealed class DifficultyController : Controller
{
    private Dictionary<MissionDifficulties, CButton> buttons = [];
    private Action<MissionDifficulties>? onUnlockedClick, onLockedClick;

    public void SetButtonsActions(Action<MissionDifficulties> onUnlocked, Action<MissionDifficulties> onLocked) =>
        (onUnlockedClick, onLockedClick) = (onUnlocked, onLocked);

    public void SetButtonStates(bool normalUnlocked, bool hardUnlocked, bool hellUnlocked)
    {
        DifficultyView.SetButtonState(buttons[MissionDifficulties.Normal], normalUnlocked);
        DifficultyView.SetButtonState(buttons[MissionDifficulties.Hard], hardUnlocked);
        DifficultyView.SetButtonState(buttons[MissionDifficulties.Hell], hellUnlocked);
    }

    public void OnCurrentDifficultyChanged(MissionDifficulties current)
    {
        foreach (var (difficulty, button) in buttons)
            DifficultyView.SetButtonActive(button, difficulty == current);
    }

    protected override void OnCreate()
    {
        var view = Require<DifficultyView>();
        buttons = new()
        {
            [MissionDifficulties.Normal] = view.BtnNormal,
            [MissionDifficulties.Hard] = view.BtnHard,
            [MissionDifficulties.Hell] = view.BtnHell,
        };
        // Lock and callbacks are read at the time of the click, so both can be set later, or
        // again, without adding new handlers.
        foreach (var (difficulty, button) in buttons)
            button.OnClick.Add(() => (DifficultyView.IsButtonUnclocked(button) ? onUnlockedClick : onLockedClick)?.Invoke(difficulty));
    }
}
