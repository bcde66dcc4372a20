using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Battle;

/// <summary>Draws the renderer on its object just above the canvas that holds it.</summary>
public sealed class OverCanvas : Component
{
    protected override void OnStart()
    {
        if (GetInParents<Canvas>() is not { } canvas)
            return;

        var renderer = Require<Renderer>();
        (Owner.Layer, renderer.SortingLayer, renderer.SortingOrder) = (canvas.Layer, canvas.SortingLayer, canvas.SortingOrder + 1);
    }
}
