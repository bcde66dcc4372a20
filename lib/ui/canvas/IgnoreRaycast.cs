using Engine.Ui;

namespace Lib.Ui.Comp;

/// <summary>Lets touches pass through its object and everything under it.</summary>
public sealed class IgnoreRaycast : Component, IHitFilter
{
    public bool AcceptsHit(Vector2 screenPoint) => false;
}
