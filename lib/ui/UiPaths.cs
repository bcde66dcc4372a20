/*
 * Holds constant paths: those ending in a slash are prefixes for a template's name, the others are
 * complete.
 */
namespace Lib.Ui;

/// <summary>The resource folders and fixed paths of interface templates.</summary>
public static class UiPaths
{
    public const string Windows = "Prefabs/Ui/Windows/";
    public const string Scenes = "Prefabs/Ui/UiScene/";
    public const string Menu = "Prefabs/Ui/Components/Menu/";
    public const string Game = "Prefabs/Ui/Components/Game/";
    public const string Framework = "Prefabs/Lib/Ui/";
    public const string Components = Framework + "Components/";
    /// <summary>
    /// Resolves to "Prefabs/Lib/Ui/Components/Tooltip", so changing Framework or Components moves
    /// it too.
    /// </summary>
    public const string Tooltip = Components + "Tooltip";
    public const string FontDb = "Prefabs/Ui/Fnt/FontDb";
    public const string SmallFontStyle = "Prefabs/Ui/Fnt/FontStyles/Boogaloo36Black";
}
