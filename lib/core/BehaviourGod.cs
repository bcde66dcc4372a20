using Lib.Vis;

namespace Lib.Core;

/// <summary>The base of the game's components: two initialisers for factories to call, and look-ups among the ancestors.</summary>
public abstract class BehaviourGod : Component
{
    public virtual void Init() { }

    public virtual void Init(object? param) { }

    /// <summary>Only ever finds this component's own object.</summary>
    public SceneObject? FindChild(string name) => Owner.Name == name ? Owner : null;

    public SceneObject? FindParent(string name) => Owner.Ancestors().FirstOrDefault(ancestor => ancestor.Name == name);

    /// <summary>The nearest on an ancestor, never on this component's own object.</summary>
    public T? FindParent<T>() where T : class => Owner.Parent?.GetInParents<T>();

    /// <summary>Colours every active sprite of this tree.</summary>
    protected void SetColor(Color color) => Utils.SetColor(Owner, color);
}
