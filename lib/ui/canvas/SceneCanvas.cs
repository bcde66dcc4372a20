using Engine.Drawing;
using Engine.Ui;
using Lib.Core;

namespace Lib.Ui.Comp;

/// <summary>
/// The canvas of the whole run: the scene's interface at the bottom, then the menu bar, then the windows. The top canvas,
/// which a camera of its own draws, holds what stays sharp while the rest is blurred.
/// </summary>
public sealed class SceneCanvas : BehaviourGod
{
    public const int TOP_ORDER = 2000;
    public const int MIDDLE_ORDER = 1000;
    public const int BOTTOM_ORDER = 0;

    public Camera Camera = null!, BlurredCamera = null!;
    public Canvas Canvas = null!;
    public LayoutRect TopPanel = null!, MiddlePanel = null!, BottomPanel = null!;
    public NetActionLoading NetActionLoading = null!;
    public WindowBackground WindowBackground = null!;
    public Canvas TopCanvas = null!;

    /// <summary>Where the menu bar stands while it is in front of a sharp window.</summary>
    public LayoutRect TopCanvasHudPanel = null!;

    /// <summary>Whether a child of the top canvas stays there when another window takes the focus.</summary>
    internal static bool IsFixture(SceneObject child) =>
        child.Name is "NetActionLoadingWheel" or "TransitionBackground" or "Middle" or "UiCamera2";

    internal void ParkBackground() => WindowBackground.Owner.CentreUnder(Canvas.Owner);
}
