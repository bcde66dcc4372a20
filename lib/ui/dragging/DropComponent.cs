using Engine.Input;
using Lib.Core;
using Lib.Ui.Evt;

namespace Lib.Ui;

/// <summary>A target that adopts what a <see cref="DragComponent"/> drops on it.</summary>
public class DropComponent : BehaviourGod, IDropHandler
{
    /// <summary>Told of every drop, also of one that brings nothing.</summary>
    public Action<DropComponent, PointerEvent>? DropAction { get; set; }

    /// <summary>Receives the adopted object, which otherwise becomes a child of the target.</summary>
    public Action<DropComponent, SceneObject>? CustomDropAction { get; set; }

    public virtual void OnDrop(PointerEvent pointer)
    {
        var adopted = AdoptDraggedObject(pointer);
        DropAction?.Invoke(this, pointer);
        if (adopted is null)
            return;

        new Event(Types.UiDrop, Owner.Name).Send();
        if (CustomDropAction is null)
            OnDefaultDrop(adopted);
        else
            CustomDropAction(this, adopted);
    }

    public SceneObject? AdoptDraggedObject(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<DragComponent>() is not { DraggedObject: { } adopted } source)
            return null;

        DragComponent.Land(adopted);
        source.DraggedObject = null;
        return adopted;
    }

    public void OnDefaultDrop(SceneObject adopted) => adopted.SetParent(Owner);
}
