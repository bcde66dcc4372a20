/*
 * Turns the text of a sound into a Score. The constructor adds the bank's instruments to the plain
 * waves, and Read then sorts lines into mix settings, chords and layers. Only after the last line
 * does it lay out notes, so chords and tempo may stand below the layers that use them. For each
 * layer, Notes spreads the signs over time as steps, and Keys turns each step into the pitches it
 * sounds.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Audio;

/// <summary>Reads sound files, whose notation docs/sound.md describes.</summary>
public sealed partial class ScoreReader
{
    private const float DefaultHitLength = 0.2f;
    private const float OffBeatAccent = 0.8f;

    private readonly Dictionary<string, Patch> instruments =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new Patch(wave));

    /// <param name="instrumentBank">Lines of a new instrument's name, a known instrument and the settings that differ.</param>
    public ScoreReader(string instrumentBank)
    {
        // Lines are handled in order, so an instrument can build on those above it: "bell sine
        // ratio=3.5" makes bell from sine. Add throws on a name already taken.
        foreach (var words in Lines(instrumentBank).Select(Words))
            instruments.Add(words[0], ReadPatch(words[1..]));
    }

    /// <exception cref="FormatException">The text is not a sound.</exception>
    public Score Read(string text)
    {
        var mix = new Dictionary<string, float> { ["level"] = 0.6f, ["reverb"] = 0f, ["tempo"] = 120f, ["beats"] = 4f };
        int[][][] chords = [];
        var loops = false;
        var layers = new List<Layer>();
        foreach (var line in Lines(text))
        {
            // The first cell says what the line is and the others are its bars. A closing "|"
            // therefore adds an empty bar, which is silent but takes up time.
            var cells = Array.ConvertAll(line.Split('|'), Words);
            switch (cells[0])
            {
                case [("once" or "loop") and var kind, .. var settings]:
                    loops = kind == "loop";
                    foreach (var (name, value) in settings.Select(Setting))
                        mix[mix.ContainsKey(name) ? name : throw new FormatException($"Unknown setting \"{name}\"")] = Number(value);
                    break;
                case ["chords"]:
                    chords = [.. cells[1..].Select(bar => Array.ConvertAll(bar, Pitches.Chord))];
                    break;
                default:
                    layers.Add(new(ReadPatch(cells[0]), cells[1..]));
                    break;
            }
        }

        // Four beats at tempo 120 make a bar of 2 seconds.
        var barLength = 60f * mix["beats"] / mix["tempo"];
        // The longest layer or chord line sets the length of the piece. Appending the chord count
        // also gives Max a value when there are no layers.
        var barCount = layers.Select(layer => layer.Bars.Length).Append(chords.Length).Max();
        List<Score.Note> notes = [.. layers.SelectMany(layer => Notes(layer, chords, barCount, barLength))];
        if (notes.Count == 0)
            throw new FormatException("The sound has no notes");

        float? loopLength = loops ? barCount * barLength : null;
        return new() { Notes = notes, Level = mix["level"], ReverbAmount = mix["reverb"], LoopLength = loopLength };
    }

    private static IEnumerable<Score.Note> Notes(Layer layer, int[][][] chords, int barCount, float barLength)
    {
        var patch = layer.Patch;
        // A layer without bars is a single hit. The key of A4 leaves the patch's own Pitch
        // untransposed.
        if (layer.Bars.Length == 0)
            return [new(patch, Pitches.A4Key, patch.At, patch.Length ?? DefaultHitLength, 1f)];

        // A layer's bars repeat to fill its stretch of the piece; each bar is shared evenly among its steps.
        var steps = Enumerable.Range(patch.From - 1, Math.Min(patch.To, barCount) - patch.From + 1).SelectMany((bar, pass) =>
        {
            var signs = layer.Bars[pass % layer.Bars.Length];
            // Chords follow the bar of the piece, while signs follow the pass, which counts from
            // the layer's entry. A layer with From=3 starts with its own first bar over the third
            // bar's chords.
            var harmony = chords.Length > 0 ? chords[bar % chords.Length] : [Pitches.Chord("C")];
            // Chords share the bar evenly too: with two chords and eight signs, steps 0 to 3 take
            // the first and 4 to 7 the second. Full accent falls on the bar's start and, if the
            // count is even, its middle.
            return signs.Select((sign, i) => new Step(
                sign, harmony[i * harmony.Length / signs.Length], (bar + (float)i / signs.Length) * barLength, barLength / signs.Length,
                2 * i % signs.Length == 0 ? 1f : OffBeatAccent));
        }).ToList();

        // Each "-" directly after a step lengthens it, even across a bar line: "C4 - - ." in a
        // 2-second bar holds for 1.5 seconds. A Length in the patch overrides this.
        return steps.SelectMany((step, i) => Keys(step, patch.Octave).Select(key => new Score.Note(
            patch, key, patch.At + step.Start,
            patch.Length ?? step.Length + steps.Skip(i + 1).TakeWhile(next => next.Sign == "-").Sum(next => next.Length), step.Accent)));
    }

    /// <summary>
    /// Digits climb the chord and go up an octave after every third: over C in octave 4, "5" is the
    /// second tone one octave up, 4 + 12 * 5 = 64, or E5.
    /// </summary>
    private static IEnumerable<int> Keys(Step step, int octave) => step.Sign switch
    {
        "." or "-" => [],
        "o" => [Pitches.A4Key],
        "x" => step.Chord.Select(tone => tone + 12 * octave),
        [>= '1' and <= '9' and var digit] => [step.Chord[(digit - '1') % 3] + 12 * (octave + (digit - '1') / 3)],
        var name => [Pitches.Note(name)],
    };

    private Patch ReadPatch(string[] words)
    {
        if (words is not [var name, .. var settings] || !instruments.TryGetValue(name, out var instrument))
            throw new FormatException($"Unknown instrument \"{words.FirstOrDefault()}\"");
        // With returns a changed copy, so the shared instrument keeps its settings; of two
        // settings with the same name, the later wins.
        return settings.Select(Setting).Aggregate(instrument, (patch, setting) => patch.With(setting.Name, setting.Value));
    }

    private static (string Name, string Value) Setting(string word) =>
        word.Split('=') is [var name, var value] ? (name, value) : throw new FormatException($"\"{word}\" is not a setting");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Continuations are joined before comments are dropped, so a line starting with "|" below a
    /// comment vanishes with it.
    /// </summary>
    private static IEnumerable<string> Lines(string text) =>
        LineBreak().Split(text).Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#');

    /// <summary>A line that starts with a bar line continues the one above.</summary>
    [GeneratedRegex(@"\n(?!\s*\|)")]
    private static partial Regex LineBreak();

    private sealed record Layer(Patch Patch, string[][] Bars);

    /// <summary>
    /// Start and Length are in seconds; Start counts from the beginning of the piece, before the
    /// patch's At is added.
    /// </summary>
    private readonly record struct Step(string Sign, int[] Chord, float Start, float Length, float Accent);
}
