namespace Lib.Ui;

/// <summary>The logic of a scene's own interface. It gets <c>Init(data)</c> when the scene was handed data, else <c>Init()</c>.</summary>
public class UiSceneController : Controller
{
    public UiSceneView View => Require<UiSceneView>();

    /// <summary>The last chance to tidy up before the interface is destroyed.</summary>
    public virtual void LeaveScene() { }
}
