namespace Lib.Ui;

/// <summary>The table of named font styles.</summary>
public sealed class FontDb : Component
{
    public List<FontStyle> Styles = [];
}
