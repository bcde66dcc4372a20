using System.Numerics;
using Engine.Scene;

namespace Engine.Input;

/// <summary>The pointer at an interface event, in screen pixels with y up.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="PressPosition">Where the button went down.</param>
/// <param name="Dragged">The object whose handlers get the drag events of this press.</param>
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Dragged);
