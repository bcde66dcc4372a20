namespace Lib.Core;

/// <summary>Runs in straight lines between key frames, and finishes on reaching the last.</summary>
public sealed class SimpleFloatAnimation(List<(float Time, float Value)> keyFrames) : SimpleAnimation
{
    /// <param name="keyFrames">Time, value, time, value; the times ascend from 0 or less.</param>
    /// <param name="looped">Whether it starts again at its end.</param>
    /// <param name="finishAction">Called at the end of every pass.</param>
    public static SimpleFloatAnimation Create(float[] keyFrames, bool looped = false, Action? finishAction = null) =>
        new([.. keyFrames.Chunk(2).Select(pair => (pair[0], pair[1]))]) { Looped = looped, FinishAction = finishAction };

    protected override (float Value, bool Finished) Sample(float elapsed)
    {
        var next = 1;
        while (next < keyFrames.Count && keyFrames[next].Time <= elapsed)
            next++;
        if (next == keyFrames.Count)
            return (keyFrames[^1].Value, true);

        var (from, to) = (keyFrames[next - 1], keyFrames[next]);
        return (Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, elapsed)), false);
    }
}
