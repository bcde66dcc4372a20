using System.Text.RegularExpressions;

namespace Engine.Audio;

/// <summary>Note and chord names as keys: semitones counted up from C0.</summary>
internal static partial class Pitches
{
    public const float A4 = 440f;
    public const int A4Key = 57;

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / 12f);

    /// <summary>"C4", "F#5", "Bb3".</summary>
    public static int Note(string name)
    {
        var (root, rest) = Split(name);
        return rest is [>= '0' and <= '8'] ? root + 12 * (rest[0] - '0') : throw new FormatException($"\"{name}\" is not a note");
    }

    /// <summary>The three rising tones of "C", "F#m", "Bdim" or "Gsus", around octave 0.</summary>
    public static int[] Chord(string name)
    {
        var (root, kind) = Split(name);

        // High roots drop an octave, so that a progression stays in one register.
        if (root > 7)
            root -= 12;
        return kind switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "dim" => [root, root + 3, root + 6],
            "sus" => [root, root + 5, root + 7],
            _ => throw new FormatException($"\"{name}\" is not a chord"),
        };
    }

    private static (int Root, string Suffix) Split(string name)
    {
        if (NamePattern().Match(name) is not { Success: true, Groups: var groups })
            throw new FormatException($"\"{name}\" does not start with a note's letter");

        var accidental = groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(name[0]) + accidental, groups[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex NamePattern();
}
