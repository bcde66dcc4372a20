using Engine.Ui;
using Lib.Ui.Evt;

namespace Lib.Ui;

/// <summary>A tooltip's pop-up. It keeps itself on the screen, and goes when a window opens or a scene loads.</summary>
public sealed class TooltipPopUpController : Controller
{
    public Canvas ImgBgCanvas = null!, LblTextCanvas = null!;

    public TooltipPopUpView View => Require<TooltipPopUpView>();

    public override void Init(object? param)
    {
        if (param is not TooltipParams tooltip)
            return;

        View.Init(tooltip.Text);
        (ImgBgCanvas.SortingOrder, LblTextCanvas.SortingOrder) = (tooltip.SortOrder + 1, tooltip.SortOrder + 2);
        Owner.Active = true;
        CheckPosition();
    }

    /// <summary>Goes by the pop-up's real edges, since its pivot lies on the edge that faces the icon.</summary>
    public void CheckPosition()
    {
        if (FindParent<Canvas>()?.RootCanvas is not { } canvas)
            return;

        Layout.Refresh();
        Rect popUp = Require<LayoutRect>().WorldRect, screen = canvas.Require<LayoutRect>().WorldRect;
        var inside = Vector2.Max(screen.Min, Vector2.Min(popUp.Min, screen.Max - popUp.Size));
        Transform.Position += (inside - popUp.Min).WithZ();
    }

    public void OnEventReceived(Event uiEvent)
    {
        if (uiEvent.Type is Types.WindowOpen or Types.SceneLoaded)
            Owner.Destroy();
    }

    protected override void OnCreate()
    {
        Event.Register(OnEventReceived);
        Owner.Active = false;
    }

    protected override void OnDestroy() => Event.Unregister(OnEventReceived);

    /// <summary>The text, and the order of the canvas that the pop-up must be drawn above.</summary>
    public sealed record TooltipParams(string? Text, int SortOrder);
}
