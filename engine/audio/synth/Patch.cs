using System.Globalization;

namespace Engine.Audio;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>How one layer sounds. Each property is a lower-case setting in a sound file. Times are seconds, frequencies hertz.</summary>
internal sealed record Patch(Wave Wave)
{
    /// <summary>The pitch of a bare hit. A written note transposes it by the note's distance from A4.</summary>
    public Sweep Pitch { get; init; } = new(Pitches.A4);

    /// <summary>How long a note is held. Unset, it is as long as it is written.</summary>
    public float? Length { get; init; }

    /// <summary>The time that sweeps take. Unset, they take the note's length.</summary>
    public float? Glide { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time constant of the fall from full level to <see cref="Sustain"/>. Unset, it is a quarter of the length.</summary>
    public float? Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.02f;

    public Sweep? Low { get; init; }

    public Sweep? Band { get; init; }

    public Sweep? High { get; init; }

    /// <summary>The resonance of the three filters.</summary>
    public float Q { get; init; } = 0.8f;

    /// <summary>The pitch of a sine's modulator as a multiple of its own: whole numbers ring true, others like metal.</summary>
    public float Ratio { get; init; } = 1f;

    /// <summary>The depth of that modulation, in radians.</summary>
    public Sweep? Bright { get; init; }

    /// <summary>Adds two more oscillators, this many cents above and below.</summary>
    public float Chorus { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>The speed of vibrato and tremolo.</summary>
    public float Rate { get; init; } = 5.5f;

    /// <summary>Overdrive; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>The peak of each note, relative to the other layers.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>The share sent to the reverb.</summary>
    public float Wet { get; init; } = 1f;

    /// <summary>When the layer starts.</summary>
    public float At { get; init; }

    /// <summary>The octave of chord roots.</summary>
    public int Octave { get; init; } = 4;

    /// <summary>Transposes the layer, in semitones.</summary>
    public int Shift { get; init; }

    /// <summary>The first bar, counted from 1, in which the layer plays.</summary>
    public int From { get; init; } = 1;

    public int To { get; init; } = int.MaxValue;

    public Patch With(string name, string value) => name switch
    {
        "pitch" => this with { Pitch = Sweep.Parse(value) },
        "low" => this with { Low = Sweep.Parse(value) },
        "band" => this with { Band = Sweep.Parse(value) },
        "high" => this with { High = Sweep.Parse(value) },
        "bright" => this with { Bright = Sweep.Parse(value) },
        _ => With(name, float.Parse(value, CultureInfo.InvariantCulture)),
    };

    private Patch With(string name, float value) => name switch
    {
        "length" => this with { Length = value },
        "glide" => this with { Glide = value },
        "attack" => this with { Attack = value },
        "decay" => this with { Decay = value },
        "sustain" => this with { Sustain = value },
        "release" => this with { Release = value },
        "q" => this with { Q = value },
        "ratio" => this with { Ratio = value },
        "chorus" => this with { Chorus = value },
        "vibrato" => this with { Vibrato = value },
        "tremolo" => this with { Tremolo = value },
        "rate" => this with { Rate = value },
        "drive" => this with { Drive = value },
        "gain" => this with { Gain = value },
        "pan" => this with { Pan = value },
        "wet" => this with { Wet = value },
        "at" => this with { At = value },
        "octave" => this with { Octave = (int)value },
        "shift" => this with { Shift = (int)value },
        "from" => this with { From = (int)value },
        "to" => this with { To = (int)value },
        _ => throw new FormatException($"Unknown setting \"{name}\""),
    };
}
