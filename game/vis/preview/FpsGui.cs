/*
 * Adds up the momentary rate of each frame and, once a second has run out, turns the sum into the
 * text that the overlay callback reads whenever it draws.
 */
using Engine.Drawing;

namespace App.Vis;

/// <summary>Shows the frame rate, averaged over each second.</summary>
public sealed class FpsGui : Component
{
    private const float UpdateInterval = 1;

    private float accum, timeleft = UpdateInterval;
    private int frames;
    private string text = "";

    protected override void OnCreate() => Overlay.Add(this, () => Overlay.Label(new Rect(10, 10, 100, 20), text));

    protected override void Update()
    {
        timeleft -= Time.Delta;
        // The mean is of rates, not frames over time: frames of 0.01 s and 0.03 s give (100 +
        // 33.3) / 2 = 66.7, not 50.
        accum += 1 / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;

        text = (accum / frames).ToString("f1");
        (timeleft, accum, frames) = (UpdateInterval, 0, 0);
    }
}
