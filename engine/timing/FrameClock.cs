/*
 * Counts frames and sums game and real seconds separately, all moved together by Advance.
 */
namespace Engine.Timing;

/// <summary>A stage's own count of frames and seconds.</summary>
internal sealed class FrameClock
{
    public int Frame { get; private set; }

    public double Now { get; private set; }

    public double Real { get; private set; }

    /// <summary>
    /// Starts at one default frame, so it is not zero before Advance.
    /// </summary>
    public float Delta { get; private set; } = 1f / Scene.Stage.DefaultFrameRate;

    public void Advance(float realSeconds, float gameSeconds)
    {
        Frame++;
        Delta = gameSeconds;
        Now += gameSeconds;
        Real += realSeconds;
    }
}
