namespace Lib.Ui;

/// <summary>Knows which interface has the focus: the top window, or the scene's own interface when no window is open.</summary>
public interface IComponentResolver
{
    bool IsComponentActive(SceneObject go);
}
