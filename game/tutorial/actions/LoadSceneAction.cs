/*
 * Invokes ExtraAction, if one is set, before it requests the scene, so that its work precedes the
 * transition.
 */
using App.Shell;

namespace App.Tutorials;

/// <summary>Changes the scene, with the transition.</summary>
public sealed class LoadSceneAction(string sceneName) : TAction
{
    public Action? ExtraAction { get; init; }

    protected override void Act()
    {
        ExtraAction?.Invoke();
        Root.Instance.UiManager.LoadScene(sceneName, withTransition: true);
    }
}
