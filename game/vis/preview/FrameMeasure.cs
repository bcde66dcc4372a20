using Lib.Core;

namespace App.Vis;

/// <summary>Samples the frame rate for as long as it lives.</summary>
public sealed class FrameMeasure : BehaviourGod
{
    /// <summary>The least seconds that a sample covers.</summary>
    public float MeasureInterval = 0.3f;

    private float timer;
    private int frames;

    public List<float> Fps { get; } = [];

    public float AvgFps() => Fps.DefaultIfEmpty().Average();

    protected override void OnCreate() => timer = Time.Now;

    protected override void Update()
    {
        frames++;
        if (Time.Now - timer < MeasureInterval)
            return;

        Fps.Add(frames / (Time.Now - timer));
        (timer, frames) = (Time.Now, 0);
    }
}
