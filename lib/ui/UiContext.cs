using Lib.Dbg;
using Lib.Res;
using Lib.Snd;

namespace Lib.Ui;

/// <summary>The services that every controller shares. The interface manager fills it as they come into being.</summary>
public class UiContext : ISharedAsset
{
    /// <summary>The running game's context, for widgets that no controller looks after; null while there is no game.</summary>
    public static UiContext? Current { get; set; }

    public IFontManager Fonts { get; set; } = null!;

    public required ITextManager TextManager { get; init; }

    public required IResourceManager ResourceManager { get; init; }

    public required ISoundManager SoundManager { get; init; }

    public IUIFactory Factory { get; set; } = null!;

    public required IComponentResolver ComponentResolver { get; init; }

    public IWindowManager WindowManager { get; set; } = null!;

    public BaseLog Log { get; } = new DefaultLogger();

    /// <summary>The text of an id with its tokens (name, value, ...) filled in; empty for an unknown id.</summary>
    public string Text(string? textId, params string?[] tokens) => TextManager.GetText(textId, tokens) ?? "";
}
