using Lib.Ui.Hud;
using Lib.Ui.States;

namespace Lib.Ui;

/// <summary>One entry of the scene table: what happens when the scene of that name is entered and left.</summary>
public sealed class SceneState(string stateName) : State(stateName)
{
    public Action<SceneState>? EnterAction { get; init; }

    public Action<SceneState>? LeaveAction { get; init; }

    /// <summary>The scene interface's template; empty for a scene without one.</summary>
    public string SceneUi { get; init; } = "";

    /// <summary>Whether the scene is reached through the intermediate scene "Loading".</summary>
    public bool LoadingSceneFlag { get; init; }

    public string MusicName { get; init; } = "";

    public bool StopMusicOnLeave { get; init; }

    public bool ShowLoading { get; init; }

    public bool DestroyHud { get; init; }

    public HudController.HudMode HudMode { get; init; }

    public bool SmoothTransition { get; init; }

    protected override void OnEnter() => EnterAction?.Invoke(this);

    protected override void OnLeave() => LeaveAction?.Invoke(this);
}
