namespace Engine.Audio;

/// <summary>A named sound. Its samples are made in the background when it is first needed, so no frame waits for them.</summary>
/// <param name="render">Makes interleaved stereo samples at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, Func<float[]> render)
{
    private readonly Lazy<Task<Half[]>> rendering = new(() => Task.Run(() => Array.ConvertAll(render(), sample => (Half)sample)));

    public string Name => name;

    /// <summary>Starts making the samples unless that has begun. They are kept at half precision, since music is large.</summary>
    public Task<Half[]> Prepare() => rendering.Value;

    public override string ToString() => name;
}
