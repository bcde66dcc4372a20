using Engine.Drawing;

namespace App.Vis;

/// <summary>Tells a body when it enters and leaves the view, by watching its leftmost and its rightmost sprite.</summary>
public sealed class VisibilityComponent : Addon
{
    public event Action? BecameVisibleAction, BecameInvisibleAction;

    public IReadOnlyList<SpriteVisibility> SpriteVisibilities { get; private set; } = [];

    /// <summary>From side to side.</summary>
    public bool Visible => SpriteVisibilities.All(static sprite => sprite.IsVisible);

    public static void Add(Visual visual)
    {
        if (visual.Get<VisibilityComponent>() is not null)
            return;

        var tracker = visual.Owner.Add<VisibilityComponent>();
        if (GetSideSprites(visual) is not ({ } left, { } right))
            return;

        tracker.AttachTo(visual);
        tracker.BecameVisibleAction += visual.OnBecameVisible;
        tracker.BecameInvisibleAction += visual.OnBecameInvisible;
        tracker.SpriteVisibilities = [left.Owner.Add<SpriteVisibility>(), right.Owner.Add<SpriteVisibility>()];
        foreach (var sprite in tracker.SpriteVisibilities)
        {
            sprite.BecameVisibleAction += tracker.OnVisible;
            sprite.BecameInvisibleAction += tracker.OnInvisible;
            sprite.Init();
        }
    }

    /// <summary>Pieces that are hidden for now, such as damage and unchosen hair, would never report and are left out.</summary>
    public static (SpriteRenderer? Left, SpriteRenderer? Right) GetSideSprites(Visual visual)
    {
        var shown = visual.CommonReset.Sprites.Where(sprite => sprite.Sprite is not null && sprite.Owner.ActiveInTree).ToList();
        return (shown.MinBy(sprite => sprite.Bounds.XMin), shown.MaxBy(sprite => sprite.Bounds.XMax));
    }

    private void OnVisible(SpriteVisibility sprite) => BecameVisibleAction?.Invoke();

    private void OnInvisible(SpriteVisibility sprite)
    {
        if (!SpriteVisibilities.Any(static other => other.IsVisible))
            BecameInvisibleAction?.Invoke();
    }
}
