namespace App.Vis;

/// <summary>Reports when all the watched sprites below it are in view, and when they no longer are.</summary>
public sealed class VisibilityNotifier : Component
{
    private List<SpriteVisibility> spriteVisibilities = [];

    public event Action<VisibilityNotifier>? OnBecomeVisible, OnBecomeInvisible;

    public bool IsVisible => spriteVisibilities.TrueForAll(static sprite => sprite.IsVisible);

    protected override void OnCreate()
    {
        spriteVisibilities = GetAllInChildren<SpriteVisibility>(includeInactive: true);
        foreach (var sprite in spriteVisibilities)
        {
            sprite.BecameVisibleAction += _ => (IsVisible ? OnBecomeVisible : null)?.Invoke(this);
            sprite.BecameInvisibleAction += _ => (IsVisible ? null : OnBecomeInvisible)?.Invoke(this);
        }
    }
}
