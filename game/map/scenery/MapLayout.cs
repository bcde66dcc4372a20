using Engine.Drawing;
using Newtonsoft.Json;

namespace App.WorldMap;

/// <summary>
/// Where everything stands on the world map, as read from content/data/worldmap.json. Points are in the pixels of the ground's
/// drawing, y down. Props are listed by sprite name, each as [x, y] or [x, y, scale]; a negative scale mirrors.
/// </summary>
internal sealed record MapLayout(List<MapLayout.Episode> Episodes, List<MapLayout.Backdrop> Backdrops)
{
    public static MapLayout Load() => JsonConvert.DeserializeObject<MapLayout>(Resources.Require<string>("Data/worldmap"))!;

    public static SceneObject Place(SceneObject thing, float x, float y) =>
        thing.At(x / Sprite.PixelsPerUnit, (Screen.Height - y) / Sprite.PixelsPerUnit);

    /// <param name="Title">The text id on its signboard, which stands at <paramref name="Sign"/>.</param>
    /// <param name="Ground">The parts of the ground's drawing that it covers.</param>
    /// <param name="Figures">Foes that stand about, by family.</param>
    public sealed record Episode(
        string Title, float[] Sign, float Left, float Width, string[] Ground, float[][] Slots,
        Dictionary<string, float[][]> Props, Dictionary<string, float[][]> Figures);

    /// <summary>A distant layer. Each prop is seen behind its x when that is in the middle of the screen.</summary>
    public sealed record Backdrop(float Speed, Dictionary<string, float[][]> Props);
}
