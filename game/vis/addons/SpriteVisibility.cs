using Engine.Drawing;
using Lib.Core;

namespace App.Vis;

/// <summary>Reports when the sprite on its object enters and leaves the view.</summary>
public sealed class SpriteVisibility : BehaviourGod, IVisibilityListener
{
    public event Action<SpriteVisibility>? BecameVisibleAction, BecameInvisibleAction;

    public bool IsVisible => Get<SpriteRenderer>()?.IsVisible ?? false;

    /// <summary>Reports the present state.</summary>
    public override void Init() => (IsVisible ? BecameVisibleAction : BecameInvisibleAction)?.Invoke(this);

    void IVisibilityListener.OnBecameVisible() => BecameVisibleAction?.Invoke(this);

    void IVisibilityListener.OnBecameInvisible() => BecameInvisibleAction?.Invoke(this);
}
