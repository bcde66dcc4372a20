/*
 * Draws a small overlay window and quits the stage when Escape goes down. The blur button searches
 * the children of the panel's own object, so the panel has to stay above the camera in the tree;
 * with no blur found, a click does nothing.
 */
using Engine.Drawing;
using Engine.Input;

namespace Tools.Play;

/// <summary>The showcase's immediate-mode panel, and its way out.</summary>
internal sealed class ShowcasePanel : Component
{
    protected override void OnCreate() => Overlay.Add(this, () => Overlay.Window(new Rect(10, 10, 150, 90), "Overlay", Paint));

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Escape))
            Stage.Current.Quit();
    }

    private void Paint()
    {
        Overlay.Label(new Rect(10, 28, 130, 20), "Escape leaves");
        if (Overlay.Button(new Rect(10, 54, 130, 26), "Blur") && GetInChildren<CameraBlur>() is { } blur)
            blur.Enabled = !blur.Enabled;
    }
}
