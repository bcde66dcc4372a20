/*
 * Holding the pointer down starts a clock, and the pop-up appears either on the press itself or
 * from the per-frame check once the delay has passed. Release, disabling or the time limit all end
 * in the same hiding step, which also clears the clock, so nothing reappears until the next press.
 */
using Engine.Input;
using Engine.Ui;
using Lib.Ui.Rsl;

namespace Lib.Ui;

/// <summary>Shows a small pop-up while the pointer is held on its object.</summary>
public sealed class TooltipController : Controller, IPointerDownHandler, IPointerUpHandler
{
    public string TextId = "", Text = "";

    /// <summary>A pop-up of the template's own; without one, each press makes a new one.</summary>
    public TooltipPopUpController? TooltipPopUp;

    public Placement TooltipPlacement;

    /// <summary>The gap between the icon and the pop-up.</summary>
    public Vector2 PositionOffset;

    /// <summary>
    /// The closing time counts from the end of the display delay: with 0.5 and 10, the pop-up goes
    /// 10.5 seconds after the press.
    /// </summary>
    public float DisplayDelaySeconds, CloseDelaySeconds = 10;

    private TooltipPopUpController? shown;
    private float? pointerDownTime;

    public enum Placement
    {
        TOP,
        BOTTOM,
        LEFT,
        RIGHT,
    }

    public void SetText(string? text) => Text = text ?? "";

    public void OnPointerDown(PointerEvent pointer)
    {
        pointerDownTime = Time.Now;
        if (DisplayDelaySeconds <= 0 || TooltipPopUp.IsAlive())
            Show();
    }

    public void OnPointerUp(PointerEvent pointer) => Hide();

    protected override void OnStart()
    {
        // The factory sees neither hidden panels nor list rows.
        if (Text == "" && TextId != "")
            new TooltipResolver().Resolve(this, Context);
    }

    protected override void Update()
    {
        // Null while nothing is pressed, which makes both comparisons below false.
        var held = Time.Now - pointerDownTime - DisplayDelaySeconds;
        if (held > CloseDelaySeconds)
            Hide();
        else if (held > 0 && shown is null)
            Show();
    }

    protected override void OnDisable() => Hide();

    private void Show()
    {
        if (shown is not null || GetInParents<Canvas>() is not { } canvas)
            return;

        shown = TooltipPopUp.IfAlive() ?? Resources.Require<Template>(UiPaths.Tooltip).Instantiate().Require<TooltipPopUpController>();
        shown.Owner.CentreUnder(canvas.Owner);
        shown.Owner.OnLayer(canvas.Layer);
        SetPlace(shown.Rect(), this.Rect());
        // Comes last because it activates the pop-up and shifts it back onto the screen from the
        // place just set.
        shown.Init(new TooltipPopUpController.TooltipParams(Text, canvas.SortingOrder));
    }

    private void Hide()
    {
        // The template's own pop-up is only deactivated, so that the next press can reuse it.
        if (shown == TooltipPopUp)
            shown.IfAlive()?.Owner.Active = false;
        else
            shown?.Owner.Destroy();
        (shown, pointerDownTime) = (null, null);
    }

    private void SetPlace(LayoutRect popUp, LayoutRect icon)
    {
        var away = TooltipPlacement switch
        {
            Placement.TOP => Vector2.UnitY,
            Placement.BOTTOM => -Vector2.UnitY,
            Placement.LEFT => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        // TOP gives the pivot (0.5, 0), the middle of the pop-up's lower edge.
        popUp.Pivot = (Vector2.One - away) / 2;
        popUp.Transform.Position = icon.WorldRect.Center.WithZ();
        // For TOP, an icon 40 high and an offset of 10 raise it by 30.
        popUp.AnchoredPosition += away * (icon.Size / 2 + PositionOffset);
    }
}
