namespace Engine.Audio;

/// <summary>A sound as notes in time: an effect is a very short score. <see cref="ScoreReader"/> makes one from a sound file.</summary>
public sealed class Score
{
    private const float Inaudible = 0.0005f;

    /// <summary>The length of one pass of a looping sound in seconds; null for a sound that plays once.</summary>
    public float? LoopLength { get; internal init; }

    /// <summary>The peak of the finished sound.</summary>
    internal float Level { get; init; }

    internal float ReverbAmount { get; init; }

    internal List<Note> Notes { get; init; } = [];

    /// <summary>Interleaved stereo samples, the same on every call.</summary>
    public float[] Render()
    {
        var end = Math.Max(LoopLength ?? 0f, Notes.Max(note => note.Start + note.Length + note.Patch.Release));
        var send = new float[Frames(end + (ReverbAmount > 0 ? Reverb.Tail : 0f)) + 1];
        var stereo = new float[2 * send.Length];
        foreach (var alike in Notes.GroupBy(note => (note.Patch, note.Key, note.Length)))
        {
            var samples = new NoteRenderer(alike.Key.Patch, alike.Key.Key, alike.Key.Length).Render();
            foreach (var note in alike)
                Place(note, samples, stereo, send);
        }

        if (ReverbAmount > 0)
            Reverb.Add(send, ReverbAmount, stereo);
        if (LoopLength is { } seconds)
            stereo = Fold(stereo, 2 * Frames(seconds));

        Samples.Normalise(stereo, Level);
        return LoopLength is null ? TrimSilence(stereo) : stereo;
    }

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    private static void Place(Note note, float[] samples, float[] stereo, float[] send)
    {
        var (right, left) = MathF.SinCos((note.Patch.Pan + 1f) * MathF.PI / 4);
        var wet = note.Patch.Wet;
        for (int i = 0, frame = Frames(note.Start); i < samples.Length && frame < send.Length; i++, frame++)
        {
            var sample = samples[i] * note.Accent;
            stereo[2 * frame] += sample * left;
            stereo[2 * frame + 1] += sample * right;
            send[frame] += sample * wet;
        }
    }

    /// <summary>Lays whatever rings on past the end over the beginning, so the loop has no seam.</summary>
    private static float[] Fold(float[] stereo, int length)
    {
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];
        return stereo[..length];
    }

    private static float[] TrimSilence(float[] stereo) =>
        stereo[..((Array.FindLastIndex(stereo, sample => Math.Abs(sample) > Inaudible) / 2 + 1) * 2)];

    internal readonly record struct Note(Patch Patch, int Key, float Start, float Length, float Accent);
}
