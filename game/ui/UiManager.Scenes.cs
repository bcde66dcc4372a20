/*
 * Runs a change of scene as a chain of routines. LoadScene accepts a request and starts Load,
 * which covers the screen if asked, leaves the old scene and hands over to the engine. The
 * engine's OnSceneLoaded then starts Arrive, which builds the new interface through Enter,
 * announces the scene, uncovers and runs the finishing action. A scene flagged for it goes through
 * Loading first, so Arrive runs twice. The fields below carry the request across these steps.
 */
using App.Shell;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using Lib.Ui.Evt;

namespace App.Ui;

// A change of scene: cover, leave, load, build the new interface, announce, uncover.
public sealed partial class UiManager
{
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// The real target while the Loading scene stands in between, otherwise null.
    /// </summary>
    private string? continueLoadSceneName;
    /// <summary>
    /// Kept from the request until Arrive, which must know whether there is a cover to lift.
    /// </summary>
    private bool loadWithTransition;
    /// <summary>
    /// Exists only from ShowTransition to the end of HideTransition; the next transition creates a
    /// new one.
    /// </summary>
    private TransitionBackground? transitionBg;

    /// <summary>Raised for each accepted request, with the scene, its data and whether it comes with a transition.</summary>
    public event Action<string, object?, bool>? LevelSceneCalledAction;

    public event Action? OnTransitionInFinished;

    public event Action? OnTransitionOutFinished;

    public bool IsLoading { get; private set; }

    /// <summary>What the current load runs at its end; a screen or a lesson may clear it first.</summary>
    public Action? LevelLoadingFinishedAction { get; set; }

    /// <summary>The scene entered last, which is the one that a newly opened screen should return to.</summary>
    public SceneState? PreviousScene { get; private set; }

    /// <summary>A request made while another load is running is dropped.</summary>
    public void LoadScene(string scene, object? data = null, bool withTransition = false, Action? onFinished = null)
    {
        if (IsLoading)
            return;

        // UiState listens here to record the visit, which RestorePreviousScene later relies on, so
        // dropped requests must not reach this point.
        LevelSceneCalledAction?.Invoke(scene, data, withTransition);
        (IsLoading, loadWithTransition, LevelLoadingFinishedAction) = (true, withTransition, onFinished);
        // Stored under the scene's name until Enter takes it out. Without data nothing is stored,
        // and the scene gets the Init without a parameter.
        if (data is not null)
            Root.Instance.PersistentData.PushData(scene, data);
        StartRoutine(Load(scene));
    }

    /// <summary>Goes back one scene and reopens the windows that were left open there.</summary>
    public void RestorePreviousScene(Action? fallback, Action? onFinished = null)
    {
        // With nothing to go back to, only the fallback runs; onFinished is not called.
        if (UiState.PreviousSceneSession is not { Scene: var scene, Windows: var windows })
        {
            fallback?.Invoke();
            return;
        }

        // The windows reopen in the finishing action because the scene's interface must be there
        // first. ToList takes a snapshot, since opening windows reports back to UiState.
        LoadScene(scene.Name, scene.Param.Data, scene.Param.WithTransition, () =>
        {
            // A message is answered once: it either went with its scene or stayed open.
            foreach (var (name, window) in windows.Where(window => window.Name != MessageQueue.WindowName).ToList())
                WindowManager.OpenWindow(name, window.Param, window.AddBG, window.ToFrontLayer, skipAnim: true);
            onFinished?.Invoke();
        });
    }

    public IEnumerator<Wait> ShowTransition()
    {
        // Input stays off from here until HideTransition turns it on again, so a cover that is
        // shown must also be hidden.
        EnableEventSystem(false);
        transitionBg ??= Create<TransitionBackground>(nameof(TransitionBackground));
        transitionBg.SetParent(SceneCanvas.TopCanvas.Require<LayoutRect>());
        // The fade starts at the darkness the window background already has, so the screen does
        // not brighten first. Once the cover is dark, the background can be cleared unseen.
        yield return StartRoutine(transitionBg.Fade(toDark: true, FadeSeconds, SceneCanvas.WindowBackground.CurrentAlpha));
        SceneCanvas.WindowBackground.SetAlpha(0);
        yield return Wait.Frame;
        OnTransitionInFinished?.Invoke();
    }

    public IEnumerator<Wait> HideTransition()
    {
        // Comes before the check, so input returns even when there is no cover to remove.
        EnableEventSystem(true);
        if (transitionBg is null)
            yield break;

        yield return StartRoutine(transitionBg.Fade(toDark: false, FadeSeconds, fromValue: -1));
        yield return Wait.Frame;
        transitionBg?.Owner.DestroyNow();
        transitionBg = null;
        OnTransitionOutFinished?.Invoke();
    }

    protected override void OnSceneLoaded(string scene)
    {
        // IsLoading ends when the engine has loaded the scene, while building the interface and
        // uncovering may still be under way in Arrive.
        StartRoutine(Arrive(scene));
        IsLoading = false;
    }

    private SceneState? Entry(string scene) => config.StateMachinesBehavs.Find(entry => entry.StateName == scene);

    private IEnumerator<Wait> Load(string scene)
    {
        if (loadWithTransition)
            yield return StartRoutine(ShowTransition());
        // The current name is still the old scene's here, so leaving has to come before the load.
        yield return StartRoutine(Leave(Entry(Stage.Current.Scenes.CurrentName)));

        // For Game this stores "Game" and loads Loading; for Map it stores null and loads Map
        // directly.
        continueLoadSceneName = Entry(scene) is { LoadingSceneFlag: true } ? scene : null;
        Stage.Current.Scenes.Load(continueLoadSceneName is null ? scene : RCUiConfig.Scene.Loading);
    }

    private IEnumerator<Wait> Leave(SceneState? entry)
    {
        if (entry is { StopMusicOnLeave: true })
        {
            // The fade reports its end through the callback, and the loop holds the load back
            // frame by frame until then.
            var silent = false;
            Context.SoundManager.StopMusic(useFade: true, () => silent = true);
            while (!silent)
                yield return Wait.Frame;
        }

        var sceneUi = Controllers.Find(controller => controller.Name == entry?.SceneUi) as UiSceneController;
        sceneUi?.LeaveScene();
        Remove(sceneUi);
    }

    private IEnumerator<Wait> Arrive(string scene)
    {
        if (Entry(scene) is { SceneUi: not "" } entry)
            yield return StartRoutine(Enter(entry));
        new Event(Types.SceneLoaded, scene).Send();
        yield return Wait.Frame;

        // The stop at Loading ends here: the target is cleared first, so that its own arrival
        // takes the normal path below. The early exit leaves the cover and the finishing action to
        // that second arrival.
        if (scene == RCUiConfig.Scene.Loading && continueLoadSceneName is { } target)
        {
            continueLoadSceneName = null;
            Stage.Current.Scenes.Load(target);
            StartRoutine(Leave(Entry(scene)));
            yield break;
        }

        if (loadWithTransition)
            yield return StartRoutine(HideTransition());
        LevelLoadingFinishedAction?.Invoke();
    }

    /// <summary>
    /// The order matters: the interface gets its context and its parent before Init, and the menu
    /// bar is settled before Init too. If no interface could be created, the menu bar and the music
    /// are still handled.
    /// </summary>
    private IEnumerator<Wait> Enter(SceneState entry)
    {
        PreviousScene = entry;
        // Taken out even if the interface then fails to appear, so old data does not wait for a
        // later visit.
        var data = Root.Instance.PersistentData.PopData(entry.StateName);
        UiSceneController? sceneUi = null;
        yield return StartRoutine(Context.Factory.CreateAsync<UiSceneController>(created => sceneUi = created, entry.SceneUi));
        if (sceneUi is not null)
        {
            sceneUi.InjectUiContext(Context);
            Controllers.Add(sceneUi);
            sceneUi.View.SetParent(SceneCanvas.BottomPanel);
        }

        if (entry.DestroyHud)
            DestroyHud();
        else
            ShowHud(entry.HudMode);

        if (data is null)
            sceneUi?.Init();
        else
            sceneUi?.Init(data);

        // A scene that names no music starts none, so a track that was not stopped on leaving
        // plays on.
        if (entry.MusicName != "")
            Context.SoundManager.PlayMusic(entry.MusicName);
    }
}
