using Lib.Res;

namespace Lib.Ui;

/// <summary>Serves the font table and reloads it after a content download.</summary>
public sealed class FontManager : Component, IFontManager, IUpdatable
{
    public FontDb? FontDb { get; private set; }

    public void Init(FontDb? fontDb) => FontDb = fontDb;

    public FontStyle? GetFont(string name) => FontDb?.Styles.Find(style => style.Name == name);

    public IEnumerator<Wait> UpdateMe() => Resources.LoadLater<FontDb>(UiPaths.FontDb, loaded => FontDb = loaded ?? FontDb);
}
