using App.Shell;
using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using Lib.Ui.Evt;
using Lib.Vis;

namespace App.Tutorials;

/// <summary>
/// Points at one control and blocks every other button until it is removed. Without its target it does nothing. A target that goes
/// with its scene is pointed at again when that scene comes back, for as long as the lesson that showed it is under way.
/// </summary>
/// <param name="context">The interface's services.</param>
/// <param name="highlightComponent">The target's name.</param>
/// <param name="componentParentName">For a target in the scene, the object to search under.</param>
/// <param name="isUI">Whether the target is in the interface, not in the scene.</param>
public sealed class HighlightAction(UiContext context, string highlightComponent, string? componentParentName, bool isUI) : TAction
{
    private const int FrontOrder = 31000;

    private SharedData? shown;

    /// <summary>Where a target that went with its scene is looked for again, and the lesson that still wants it.</summary>
    private (string Scene, string Lesson)? awaited;

    /// <summary>The descendant of the target that stays usable; by default all of it does.</summary>
    public string? EnabledComponentName { get; init; }

    /// <summary>The descendant that carries the pointer. When there is none of that name, the pointer stays out of the target.</summary>
    public string? PointerTransformName { get; init; }

    public bool PointerMirrored { get; init; }

    public bool AddBg { get; init; }

    public bool ToFrontLayer { get; init; }

    public bool LastSibling { get; init; }

    /// <summary>The action that takes this highlight away. It is harmless when the highlight never ran or its scene is gone.</summary>
    /// <param name="brokenButtonHack">Switches the control off and on at the end of the frame, which resets its look.</param>
    public TAction Removal(bool brokenButtonHack = false) => new(() =>
    {
        StopAwaiting();
        Remove(brokenButtonHack);
    });

    protected override void Act()
    {
        StopAwaiting();
        var root = isUI ? Lookup.Canvas : Stage.Current.Find(componentParentName ?? "");
        if (root?.FindDeep(highlightComponent, isUI ? componentParentName : null) is not { } target)
            return;

        var background = AddBg ? context.ResourceManager.Instantiate(TutorialTemplates.Background) : null;
        background?.StretchUnder(context.UiManager.SceneCanvas.TopPanel.Owner);
        if (isUI && ToFrontLayer)
            target.InsertCanvas(FrontOrder, target.GetInParents<Canvas>()!.SortingLayer);

        var usable = (EnabledComponentName is { } name ? target.FindDeep(name) : null) ?? target;
        var block = new EnableAllButtons(false) { Goal = target };
        shown = new SharedData(target, usable, target.SiblingIndex, background, CreatePointer(target), block);
        if (LastSibling)
            target.MoveToFront();

        shown.ButtonsState.Perform();
        usable.GetAllInChildren<CButton>().ForEach(button => button.Interactable = true);
    }

    private SceneObject CreatePointer(SceneObject target)
    {
        var scene = Stage.Current.Scenes.CurrentName;
        var pointer = context.ResourceManager.Instantiate(isUI ? TutorialTemplates.Pointer : TutorialTemplates.ScenePointer)!;
        var anchor = PointerTransformName is { } name ? target.FindDeep(name) : target;
        pointer.Named(TutorialTemplates.PointerName).Scaled(PointerMirrored ? -1 : 1, 1);
        pointer.SetParent(anchor ?? target.GetInParents<Canvas>()?.Owner ?? target, keepWorldPose: false);
        pointer.Require<TutorialPointer>().PointAt(anchor ?? target);
        pointer.Require<TutorialPointer>().Gone += () =>
        {
            // The target has gone with its window or its scene; the buttons that outlive it must not stay blocked.
            if (shown?.Pointer != pointer || !Root.BootFinished || Root.IsQuitting)
                return;

            Remove(brokenButtonHack: false);
            Await(scene);
        };
        return pointer;
    }

    private void Await(string scene)
    {
        if (context.UiManager.Tutorial.GetActualTutorialStep() is not { Length: > 0 } lesson)
            return;

        awaited = (scene, lesson);
        Event.Register(OnUiEvent);
    }

    private void StopAwaiting()
    {
        awaited = null;
        Event.Unregister(OnUiEvent);
    }

    private void OnUiEvent(Event uiEvent)
    {
        if (awaited is not var (scene, lesson) || uiEvent.Type != Types.SceneLoaded)
            return;

        if (context.UiManager.Tutorial.GetActualTutorialStep() != lesson)
            StopAwaiting();
        else if (uiEvent.Param == scene)
            Perform();
    }

    private void Remove(bool brokenButtonHack)
    {
        if (shown is not var (target, usable, siblingIndex, background, pointer, buttonsState))
            return;

        shown = null;
        if (isUI && ToFrontLayer)
        {
            target.Get<CanvasGraphicRaycaster>()?.DestroyNow();
            target.Get<Canvas>()?.DestroyNow();
        }

        buttonsState.Restore();
        background?.Destroy();
        pointer.Active = false;
        pointer.Destroy();
        if (LastSibling)
            target.IfAlive()?.SiblingIndex = siblingIndex;
        if (brokenButtonHack)
            Root.Instance.FrameUpdater.Schedule(Retoggle, repeat: false, endFrame: true);

        void Retoggle()
        {
            usable.IfAlive()?.Active = false;
            usable.IfAlive()?.Active = true;
        }
    }

    private sealed record SharedData(
        SceneObject Target, SceneObject EnabledComponent, int SiblingIndex, SceneObject? Background, SceneObject Pointer,
        EnableAllButtons ButtonsState);
}
