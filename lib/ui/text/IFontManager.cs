namespace Lib.Ui;

/// <summary>Finds font styles by their exact name.</summary>
public interface IFontManager
{
    FontStyle? GetFont(string name);
}
