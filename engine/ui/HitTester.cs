using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>A component that can make its object and all below it transparent to the pointer.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint);
}

/// <summary>Lets the graphics of the canvas on its object take hits. Those of an inner canvas need a tester of their own.</summary>
public class HitTester : Component
{
    /// <summary>Testers are asked from the highest down; among equals, the one drawn in front comes first.</summary>
    public virtual int Priority => 0;

    internal (int, float, int, int, int) Rank =>
        Get<Canvas>() is { } canvas
            ? (Priority, canvas.ViewCamera?.Depth ?? 0, canvas.SortingLayer, canvas.SortingOrder, InstanceId)
            : default;

    internal SceneObject? Hit(Vector2 screen)
    {
        if (Get<Canvas>() is not { IsShown: true, ViewCamera: { } camera } canvas)
            return null;

        var world = camera.ScreenToWorld(screen);
        var clipped = !canvas.IsSortedApart;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (Rejects(above, screen) || (clipped && CutsOff(above, world)))
                return null;
            clipped &= above.Get<Canvas>() is not { IsSortedApart: true };
        }

        return Hit(Owner, screen, world);
    }

    protected override void OnEnable() => InputSystem.Current.Interface.Testers.Add(this);

    protected override void OnDisable() => InputSystem.Current.Interface.Testers.Remove(this);

    private static bool Rejects(SceneObject member, Vector2 screen) =>
        member.Get<IHitFilter>() is { } filter and Component { Enabled: true } && !filter.AcceptsHit(screen);

    private static bool CutsOff(SceneObject member, Vector2 world) => member.Get<IClipArea>()?.WorldClip?.Contains(world) == false;

    private static SceneObject? Hit(SceneObject member, Vector2 screen, Vector2 world)
    {
        if (Rejects(member, screen))
            return null;

        for (var i = CutsOff(member, world) ? -1 : member.Children.Count - 1; i >= 0; i--)
        {
            if (member.Children[i] is { Active: true } child && child.Get<Canvas>() is null && Hit(child, screen, world) is { } found)
                return found;
        }

        return member.Get<Graphic>() is { IsActive: true, TakesHits: true } && member.Rect().ContainsWorld(world) ? member : null;
    }
}
