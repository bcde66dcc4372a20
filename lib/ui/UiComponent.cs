using Engine.Ui;
using Lib.Core;

namespace Lib.Ui;

/// <summary>The base of views: the half of a piece of interface that holds the visual parts.</summary>
public class UiComponent : BehaviourGod
{
    /// <summary>Keeps the world placement; views that fill or centre on their parent override it.</summary>
    public virtual void SetParent(LayoutRect parent) => Owner.SetParent(parent.Owner);
}
