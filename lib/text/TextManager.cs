/*
 * Keeps one language's texts in a dictionary that is replaced as a whole. Init loads at once and
 * tries the fallback file if that fails, while UpdateMe loads the remembered file again through a
 * routine. Both go through Accept, which logs a missing text and passes a found one to Parse.
 */
using Lib.Dbg;

namespace Lib.Res;

/// <summary>Loads a language's text file, with a fallback language.</summary>
public class TextManager(IResourceManager res) : ITextManager, IUpdatable
{
    private const string TOKEN_START = "{*", TOKEN_END = "*}";

    private string filename = "";

    /// <summary>Null until a file has been parsed.</summary>
    public IReadOnlyDictionary<string, string>? Texts { get; private set; }

    public void Init(string filename, string defaultFilename)
    {
        this.filename = filename;
        if (Load(filename))
            return;

        Log.Error($"TextManager.Init() couldn't load texts from {filename} trying default one: {defaultFilename}");
        Load(defaultFilename);
    }

    public string? GetText(string? textId, params string?[]? tokens)
    {
        // The question mark tells "nothing loaded yet" apart from an unknown id, which gives null.
        if (Texts is null)
            return "?";
        if (textId is null || !Texts.TryGetValue(textId, out var text))
            return null;

        // A last name without a value is ignored: of three tokens only the first two are used. A
        // null value removes its marker.
        for (var i = 0; i + 1 < tokens?.Length; i += 2)
            text = text.Replace(TOKEN_START + tokens[i] + TOKEN_END, tokens[i + 1]);
        // Each text fills one line of the file, so line breaks are written there as a backslash
        // and an n. Running last, this converts them in token values too.
        return text.Replace(@"\n", "\n");
    }

    public bool Parse(string text)
    {
        var texts = new Dictionary<string, string>();
        using var lines = new StringReader(text);
        while (lines.ReadLine() is { } id)
        {
            if (lines.ReadLine() is not { } value)
            {
                Log.Error("TextManager.Load() textId and textValue not paired!!");
                return false;
            }

            // A repeated id keeps its last text.
            texts[id] = value;
        }

        Texts = texts;
        return true;
    }

    /// <summary>Reloads the language that was asked for, never the fallback.</summary>
    public IEnumerator<Wait> UpdateMe() => res.LoadAsync<string>(filename, text => Accept(text, "LoadAsync", filename));

    private bool Load(string path) => Accept(Resources.Find<string>(path), nameof(Load), path);

    private bool Accept(string? text, string operation, string path)
    {
        if (text is null)
            Log.Error($"TextManager.{operation}() loading failed from {path}");
        return text is not null && Parse(text);
    }
}
