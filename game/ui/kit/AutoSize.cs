using Engine.Ui;

namespace App.Ui;

/// <summary>Makes a text, row or column as large as its content along each axis for which nothing else gives it a size.</summary>
public sealed class AutoSize : Component
{
    protected override void OnCreate()
    {
        // A copy of a live object has already been sized.
        if (Get<SizeFitter>() is not null)
            return;

        var fitter = Owner.Add(new SizeFitter { FitWidth = IsFree(0), FitHeight = IsFree(1) });
        Get<Label>()?.Wrap |= !fitter.FitWidth;
    }

    private bool IsFree(int axis)
    {
        var (rect, element) = (this.Rect(), Get<LayoutElement>());
        var sizedByParent = element is not { Ignore: true } && Owner.Parent?.Get<LayoutGroup>() switch
        {
            StackLayout stack => stack.Vertical == (axis == 1) ? element?.Flexible > 0 : stack.StretchAcross,
            GridLayout => true,
            _ => false,
        };
        return !sizedByParent && rect.SizeDelta[axis] == 0 && rect.AnchorMin[axis] == rect.AnchorMax[axis];
    }
}
