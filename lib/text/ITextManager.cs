namespace Lib.Res;

/// <summary>The texts of one language, by id.</summary>
public interface ITextManager
{
    /// <summary>The text with each {*name*} filled in from the tokens (name, value, name, value); null for an unknown id.</summary>
    string? GetText(string? textId, params string?[]? tokens);

    /// <summary>Replaces all texts by pairs of an id line and a text line. On failure the old texts stay.</summary>
    bool Parse(string text);
}
