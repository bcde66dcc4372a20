/*
 * Counts a frame at each OnDraw and turns the count into a rate about once a second.
 */
using Engine.Drawing;

namespace Lib.Dbg.Con;

/// <summary>Shows the frames drawn in the last second.</summary>
public class FpsSubWindow : ConsoleSubWindow
{
    private float startTime;
    private int fpsCounter;

    public int Fps { get; private set; }

    public override void OnDraw()
    {
        UpdateData();
        Overlay.Label(new(10, 35, Size.X - 10, 20), $"{Fps} FPS");
    }

    protected override void OnInit() => (Size, startTime) = (new(80, 80), Time.Real);

    protected override void UpdateData()
    {
        if (!IsVisible)
            return;

        fpsCounter++;
        // Divides by the time that really passed: 75 frames in 1.25 seconds give 60. The count and
        // start time then restart together.
        if (Time.Real - startTime is >= 1f and var elapsed)
            (Fps, fpsCounter, startTime) = ((int)(fpsCounter / elapsed), 0, Time.Real);
    }
}
