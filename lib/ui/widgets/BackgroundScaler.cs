using Engine.Ui;

namespace Lib.Ui;

/// <summary>Enlarges a background, keeping its proportions, by as much as its shape differs from the screen's.</summary>
public sealed class BackgroundScaler : Component
{
    protected override void OnCreate()
    {
        var rect = Require<LayoutRect>();
        var size = rect.Size;
        if (size.X <= 0 || size.Y <= 0)
            return;

        var ratio = (float)Stage.Width / Stage.Height / (size.X / size.Y);
        rect.Size = size * Math.Max(ratio, 1 / ratio);
    }
}
