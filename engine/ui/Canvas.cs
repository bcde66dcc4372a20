using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// Draws the graphics below it in tree order. The outermost canvas covers its camera's view and measures 1280 x 720. An inner one
/// is drawn in its place, unless it overrides the sorting. A disabled canvas hides everything below it.
/// </summary>
public sealed class Canvas : Component, IDrawable, ILayoutController
{
    [Authored] private int? sortingLayer;
    [Authored] private int sortingOrder;

    /// <summary>For an outermost canvas: the camera whose view it covers. Without one, a camera on its own object serves.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                CoverView();
        }
    }

    /// <summary>Takes a place of its own in the draw order, and is not clipped by what lies above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Until it is set, that of the canvas above.</summary>
    public int SortingLayer
    {
        get => (IsSortedApart ? sortingLayer : null) ?? Outer?.SortingLayer ?? SortingLayers.Ui;
        set => sortingLayer = value;
    }

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.ByName(value);
    }

    public int SortingOrder
    {
        get => IsSortedApart ? sortingOrder : Outer!.SortingOrder;
        set => sortingOrder = value;
    }

    public Canvas RootCanvas => Outer?.RootCanvas ?? this;

    public Camera? ViewCamera => Outer is { } outer ? outer.ViewCamera : Camera.IfAlive() ?? Get<Camera>();

    /// <summary>Active, as is every canvas above it.</summary>
    public bool IsShown => IsActive && (Outer?.IsShown ?? true);

    /// <summary>The object layer that decides which cameras draw it. On the default layer it follows the canvas above.</summary>
    public int Layer => Outer is { } outer && (!OverrideSorting || Owner.Layer == Layers.Default) ? outer.Layer : Owner.Layer;

    internal bool IsSortedApart => OverrideSorting || Outer is null;

    private Canvas? Outer => Owner?.Parent?.GetInParents<Canvas>();

    void IDrawable.Draw(DrawList list)
    {
        if (IsSortedApart && IsShown)
            DrawTree(Owner, list, Opacity.Above(Owner));
    }

    void ILayoutController.Arrange() => CoverView();

    protected override void OnEnable()
    {
        CoverView();
        DrawSystem.Current.Add(this);
        Layout.Current.Add(this);
    }

    protected override void OnDisable()
    {
        DrawSystem.Current.Remove(this);
        Layout.Current.Remove(this);
    }

    private static void DrawTree(SceneObject member, DrawList list, float alpha)
    {
        alpha *= member.Get<Opacity>()?.Alpha ?? 1f;
        if (alpha <= 0)
            return;

        foreach (var component in member.ComponentList)
        {
            if (component is Graphic { IsActive: true } graphic)
                graphic.Draw(list, alpha);
        }

        var clip = member.Get<IClipArea>()?.WorldClip;
        if (clip is { } area)
            list.PushClip(area);
        foreach (var child in member.ChildList)
        {
            if (child.Active && child.Get<Canvas>() is null or { OverrideSorting: false, Enabled: true })
                DrawTree(child, list, alpha);
        }

        if (clip is not null)
            list.PopClip();
    }

    private void CoverView()
    {
        if (Outer is not null || ViewCamera is not { } camera)
            return;

        this.Rect().Size = Screen.Area.Size;
        var scale = new Vector2(2 * camera.Size / Screen.Height) / (Transform.Parent?.WorldScale ?? Vector2.One);
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;

        // A camera that hangs under the canvas moves with it, and so has to sit on its centre.
        var under = camera.Owner.IsUnder(Owner);
        var (follower, leader) = under ? (camera.Transform, Transform) : (Transform, camera.Transform);
        if (Vector2.DistanceSquared(follower.Position.XY(), leader.Position.XY()) > 1e-8f)
            follower.Position = leader.Position;
    }
}
