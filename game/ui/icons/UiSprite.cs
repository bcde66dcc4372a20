using App.User;
using App.Vis;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Vis;

namespace App.Ui;

/// <summary>A panel in which an animated body stands, with its feet on the panel's pivot.</summary>
public sealed class UiSprite : Component
{
    private static readonly Utils.OrderFilter AboveGround = new() { UseBottomFilter = true, BottomFilterValue = -20000 };

    /// <summary>At 1, a body is as large as the art it was drawn from.</summary>
    public float ScaleFactor = 1;

    /// <summary>How much of the panel's height the body must leave free.</summary>
    public float PanelHeightOffset = 20;

    private bool fitToPanel;

    /// <summary>What a tap does in place of the attack. Each insertion clears it.</summary>
    [RunTime]
    public Action<UiSprite>? OnSpriteClick { get; set; }

    public StateAnimator? SpriteAnimator { get; private set; }

    public SceneObject? SpriteObj { get; private set; }

    public UnitInfo? UnitStats { get; private set; }

    private static UiContext Context => UiContext.Current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Hosts a body. For one that is already on the layer, as when it comes from another panel, the order is ignored.</summary>
    public void InsertSprite(UnitInfo? unitInfo, SceneObject unitObj, bool destroyVisual, int order, string uiMaskName)
    {
        Clear(destroyVisual);
        (fitToPanel, SpriteObj, UnitStats, SpriteAnimator) = (false, unitObj, unitInfo, unitObj.Get<StateAnimator>());
        unitObj.SetParent(Owner, keepWorldPose: false);
        unitObj.Transform.LocalPosition = default;
        if (Layers.ByName(uiMaskName) is var layer && unitObj.Layer != layer)
            MoveToLayer(unitObj, layer, order);
        unitObj.Scaled(ScaleFactor * Sprite.PixelsPerUnit);
    }

    /// <summary>Empties the panel. A body that is not destroyed is the caller's again.</summary>
    public void Clear(bool destroyVisual)
    {
        if (destroyVisual)
            SpriteObj?.Destroy();
        (SpriteObj, UnitStats, SpriteAnimator, OnSpriteClick) = (null, null, null, null);
    }

    /// <summary>Shifts the body's sorting orders by an offset.</summary>
    public void SetSortingOrder(int order)
    {
        if (SpriteObj is not null)
            Layers.SetSortingOrderOffset(SpriteObj, order);
    }

    public void OnClick()
    {
        Context.SoundManager.PlaySfx(Theme.ClickSound);
        if (OnSpriteClick is not null)
            OnSpriteClick(this);
        else if (SpriteAnimator is { StateName: "Idle" } animator && HasOwnAttack(animator))
            animator.SetTrigger(Defs.Triggers.Attack);
    }

    protected override void Update()
    {
        var rect = this.Rect();
        if (fitToPanel || SpriteObj is null || rect.Size.Y <= 0)
            return;

        var need = SpriteObj.Require<Visual>().Box.Size.Y * (1 + Math.Max(0, rect.Pivot.Y));
        SpriteObj.Transform.LocalScale *= Math.Min(1, (rect.Size.Y - PanelHeightOffset) / need);
        fitToPanel = true;
    }

    private static void MoveToLayer(SceneObject body, int layer, int order)
    {
        Layers.SetLayer(body, layer);
        Layers.SetSortingLayer(body, "UI", order);
        if (body.Get<Visual>()?.ShadowGo is { } shadow)
            Layers.SetSortingOrder(shadow, Utils.SortingOrderOffsetLimits(body, AboveGround).Lowest - 1);
    }

    private static bool HasOwnAttack(StateAnimator animator) =>
        animator.Machine?.Clips.FirstOrDefault(clip => clip.Name.Contains("attack", StringComparison.OrdinalIgnoreCase))
            is { Name: not "Unit-Attack" };
}
