using Engine.Input;
using Engine.Ui;
using Lib.Core;
using Lib.Ui.Comp;

namespace Lib.Ui;

/// <summary>Lets the player lift an object and carry it. A drag that may not start scrolls the enclosing list instead.</summary>
public class DragComponent : BehaviourGod, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const int TopOrder = short.MaxValue;

    public DragObjectType DragType;
    public bool UseDragRestriction;

    /// <summary>How many degrees a drag may stray from <see cref="DirectionRestriction"/>.</summary>
    public float RestrictionAngle;

    public Vector2 DirectionRestriction;

    private LayoutRect? draggingPlane;
    private bool canDrag;
    private (SceneObject? Parent, int Index, Vector3 Position) origin;

    /// <summary>What is carried: the object itself, a copy of it, or what <see cref="CustomCreateFunc"/> makes.</summary>
    public enum DragObjectType
    {
        Keep,
        Copy,
        Custom,
    }

    public Func<SceneObject?>? CustomCreateFunc { get; set; }

    /// <summary>Replaces the direction test.</summary>
    public Func<PointerEvent, bool>? CustomRestrictionFunc { get; set; }

    public Action<DragComponent, PointerEvent>? BeginDragAction { get; set; }

    public Action<DragComponent, PointerEvent>? EndDragAction { get; set; }

    /// <summary>Null outside a drag, and once a drop target has adopted it.</summary>
    [RunTime]
    public SceneObject? DraggedObject { get => field.IfAlive(); set; }

    private ScrollArea? ParentScrollRect => FindParent<ScrollArea>();

    public bool CanDragStart(PointerEvent pointer) => !UseDragRestriction || (CustomRestrictionFunc ?? DefaultCanStartDrag)(pointer);

    public bool DefaultCanStartDrag(PointerEvent pointer)
    {
        var turn = MathF.Atan2(pointer.Delta.Y, pointer.Delta.X) - MathF.Atan2(DirectionRestriction.Y, DirectionRestriction.X);
        return MathF.Abs(MathF.IEEERemainder(float.RadiansToDegrees(turn), 360)) <= RestrictionAngle;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        canDrag = CanDragStart(pointer);
        if (!canDrag)
        {
            ParentScrollRect?.OnBeginDrag(pointer);
            return;
        }

        origin = (Owner.Parent, Owner.SiblingIndex, Transform.Position);
        DraggedObject = DragType switch
        {
            DragObjectType.Custom => CustomCreateFunc?.Invoke(),
            DragObjectType.Copy => CreateObjectCopy(),
            _ => Owner,
        };
        if (DraggedObject is { } dragged && FindParent<Canvas>() is { } canvas)
            Lift(dragged, canvas);
        SetDraggedPosition(pointer);
        BeginDragAction?.Invoke(this, pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (canDrag)
            SetDraggedPosition(pointer);
        else
            ParentScrollRect?.OnDrag(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!canDrag)
        {
            ParentScrollRect?.OnEndDrag(pointer);
            return;
        }

        if (DraggedObject == Owner)
            PutBack();
        else
            DraggedObject?.Destroy();
        DraggedObject = null;
        EndDragAction?.Invoke(this, pointer);
    }

    public void SetDraggedPosition(PointerEvent pointer)
    {
        if (DraggedObject?.Transform is { } dragged && draggingPlane is { } plane)
            (dragged.Position, dragged.Rotation) = (plane.ScreenToWorld(pointer.Position).WithZ(), plane.Transform.Rotation);
    }

    /// <summary>Takes back what lifting did, so that the object sorts and takes hits with its surroundings again.</summary>
    internal static void Land(SceneObject dragged)
    {
        dragged.Get<IgnoreRaycast>()?.DestroyNow();
        dragged.Get<Canvas>()?.DestroyNow();
    }

    protected virtual SceneObject CreateObjectCopy() => Owner.Instantiate();

    /// <summary>A drag whose source goes away gets no end event.</summary>
    protected override void OnDisable()
    {
        if (DraggedObject != Owner)
            DraggedObject?.Destroy();
    }

    private void Lift(SceneObject dragged, Canvas canvas)
    {
        draggingPlane = canvas.Rect();
        dragged.SetParent(canvas.Owner, keepWorldPose: false);
        dragged.MoveToFront();
        dragged.Layer = canvas.Layer;
        dragged.GetOrAdd<IgnoreRaycast>();
        var own = dragged.GetOrAdd<Canvas>();
        (own.OverrideSorting, own.SortingOrder) = (true, TopOrder);
    }

    private void PutBack()
    {
        Owner.SetParent(origin.Parent, keepWorldPose: false);
        (Owner.SiblingIndex, Transform.Position) = (origin.Index, origin.Position);
        Land(Owner);
    }
}
