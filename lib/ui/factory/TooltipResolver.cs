namespace Lib.Ui.Rsl;

/// <summary>Gives a <see cref="TooltipController"/> its localised text.</summary>
public sealed class TooltipResolver : IResolver
{
    public void Resolve(Component component, UiContext context)
    {
        if (component is TooltipController { TextId: not "" } tooltip)
            tooltip.SetText(context.Text(tooltip.TextId));
    }
}
