namespace Engine.Audio;

/// <summary>A hall: eight delay lines that feed one another and lose their treble as they go round.</summary>
internal static class Reverb
{
    /// <summary>Seconds until the hall has fallen by 60 dB.</summary>
    public const float Tail = 1.5f;

    private const float TrebleKept = 0.55f;

    /// <summary>In samples. Primes, so that the echoes never line up.</summary>
    private static readonly int[] Delays = [887, 1153, 1429, 1721, 2039, 2371, 2753, 3167];

    public static void Add(float[] send, float amount, float[] stereo)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var feedback = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (Tail * Mixer.SampleRate)));
        var echoes = new float[lines.Length];
        for (var frame = 0; frame < send.Length; frame++)
        {
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += (lines[i][frame % Delays[i]] * feedback[i] - echoes[i]) * TrebleKept;
                sum += echoes[i];
                stereo[2 * frame + i % 2] += echoes[i] * amount / 2;
            }

            // Reflecting about the mean mixes all lines without gaining or losing energy.
            for (var i = 0; i < lines.Length; i++)
                lines[i][frame % Delays[i]] = (i % 4 < 2 ? send[frame] : -send[frame]) + echoes[i] - 2 * sum / lines.Length;
        }
    }
}
