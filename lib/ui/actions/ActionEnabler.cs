/*
 * Running the action gives all listed objects the same active state, then announces the end within
 * the same call.
 */
namespace Lib.Ui.Actions;

/// <summary>Switches objects on or off.</summary>
public sealed class ActionEnabler : ActionBase
{
    public bool Enable;
    public List<SceneObject> SceneObjects = [];

    protected override void OnRun()
    {
        SceneObjects.ForEach(target => target.Active = Enable);
        AnnounceEnd();
    }
}
