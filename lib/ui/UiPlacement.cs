using Engine.Drawing;
using Engine.Ui;

namespace Lib.Ui;

/// <summary>The ways in which the framework places and shows an interface object.</summary>
public static class UiPlacement
{
    /// <summary>Makes the object the parent's last child, unscaled and on its anchor.</summary>
    public static void CentreUnder(this SceneObject self, SceneObject parent)
    {
        self.SetParent(parent, keepWorldPose: false);
        self.MoveToFront();
        self.Transform.LocalScale = Vector2.One;
        self.Rect().AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Makes the object the parent's last child, with its edges on its anchors.</summary>
    public static void StretchUnder(this SceneObject self, SceneObject parent)
    {
        self.CentreUnder(parent);
        self.Rect().SizeDelta = Vector2.Zero;
    }

    /// <summary>Shows an object anew, which restarts the clip that it plays on being shown.</summary>
    public static void Replay(this SceneObject effect) => effect.Hidden().Active = true;

    /// <summary>Lets the object draw and take hits at an order of its own, reusing the canvas it may already have.</summary>
    public static Canvas InsertCanvas(this SceneObject self, int order = 0, int sortingLayer = SortingLayers.Ui)
    {
        var canvas = self.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, sortingLayer, order);
        self.GetOrAdd<Comp.CanvasGraphicRaycaster>().SetPriority(order);
        return canvas;
    }
}
