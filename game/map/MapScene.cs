/*
 * Builds the map's object tree from the layout each time the catalog's scene factory runs. Build
 * creates the Map first and fills its references while the camera, sky, backdrops, episodes and
 * cover are put together around it. Layout positions are in pixels and pass through
 * MapLayout.Place, while the episode's collider is converted to world units by hand. Spread turns
 * the layout's lists of props and figures into placed objects, and Streamed hands the sprites of
 * ground and props over to the episode's streamer.
 */
using App.Figures;
using App.Ui;
using Engine.Drawing;
using Engine.Input;
using Engine.Ui;
using Lib.Ui;

namespace App.WorldMap;

/// <summary>The scene of the world map, put together from its <see cref="MapLayout"/>.</summary>
public sealed class MapScene : ICatalogSection
{
    private const string GroundArt = "Sprites/Map/ground#";
    /// <summary>
    /// Backdrops fill the gap between these two, starting at -990 and rising by 10 for each layer.
    /// Ordinary props start at 0 for the top of the screen, in front of the ground.
    /// </summary>
    private const int SkyOrder = -1000, GroundOrder = -10;

    private static readonly Template Marker = new(MarkerTemplate.Build);

    public void Register(Catalog catalog) => catalog.AddScene(RCUiConfig.Scene.Map, () => [Build(MapLayout.Load())]);

    private static SceneObject Build(MapLayout layout)
    {
        var map = new Map { MissionObjectTemplate = Marker, CameraSlownDown = 0.86f, MaxZoomInCoef = 0.5f, EpisodeVisibilityRange = 60 };
        var camera = new Camera { ClearMode = ClearMode.Color, Depth = -1, CullingMask = Layers.Mask(Layers.Default) };
        var eye = new SceneObject("Camera", camera, new MapCamera()) { Tag = Camera.MainTag };
        var episodes = layout.Episodes.Select((episode, index) => Episode(episode, index + 1)).ToList();
        var list = new EpisodeList { Episodes = [.. episodes.Select(episode => episode.Require<EpisodeController>())] };

        // Map reads an EpisodeController from each child of "Episodes", so nothing else may be
        // added as a child there.
        return new SceneObject(Map.ObjectName, map,
            MapLayout.Place(eye, Screen.Width / 2f, Screen.Height / 2f).Link(out map.MapCamera),
            Sky(layout.Episodes.Sum(episode => episode.Width)),
            new SceneObject("Backdrops", layout.Backdrops.Select(Backdrop)).With(new NoSpriteStreamer()),
            new SceneObject("Episodes", episodes).With(list).Ref(out map.EpisodesTransform),
            new SceneObject("Cover", new Canvas { Camera = camera, SortingLayer = SortingLayers.Ui },
                Kit.Group("FadeImage", new Image(Color.Black) { TakesHits = false }).Link(out map.FadeImage)));
    }

    /// <summary>Only gradients, so a small picture is stretched over the whole length.</summary>
    private static SceneObject Sky(float width)
    {
        // The width is in pixels, so a picture 100 wide on a map of 3000 is stretched 30 times,
        // with its height unchanged.
        var sky = new SpriteRenderer("Sprites/Map/sky", SkyOrder);
        return MapLayout.Place(new SceneObject("Sky", sky), 0, 0).Scaled(width / sky.Sprite!.Size.X, 1);
    }

    private static SceneObject Backdrop(MapLayout.Backdrop backdrop, int depth)
    {
        const float middle = Screen.Width / 2f;
        // Distances from the middle of the first screen, where the camera is placed, shrink with
        // the speed. With the middle at 600 and a speed of 0.5, a prop at 1600 is built at 1100.
        var props = Spread(backdrop.Props, (name, _) => MapProps.Build(name, SkyOrder + 10 * (depth + 1)),
            shift: x => middle + (x - middle) * backdrop.Speed);
        return new SceneObject("Backdrop", props).With(new MapParallaxLayer { Speed = backdrop.Speed });
    }

    private static SceneObject Episode(MapLayout.Episode episode, int number)
    {
        var size = new Vector2(episode.Width, Screen.Height) / Sprite.PixelsPerUnit;
        // The episode object itself is not moved, so the box carries the episode's left edge in
        // its offset. Props, figures, sign and slots likewise use x as given, counted from the
        // start of the map.
        var extent = new BoxCollider { Size = size, Offset = size / 2 + new Vector2(episode.Left / Sprite.PixelsPerUnit, 0) };
        var tileWidth = episode.Width / episode.Ground.Length;
        // Each tile sits in the middle of its share: with Left 2000, Width 2000 and four tiles,
        // the first is at 2250. The list must be made once, because the streamer and the tree have
        // to hold the same objects; a second pass over the query would build new ones.
        var ground = episode.Ground.Select((part, index) => Ground(part, episode.Left + (index + 0.5f) * tileWidth)).ToList();
        var props = Spread(episode.Props, MapProps.Build).ToList();
        // The paths are rebuilt from the objects' names, and a prop's picture must be its first
        // child.
        var streamer = new SpriteStreamer
        {
            SpriteRenDict =
            [
                .. ground.Select(tile => Streamed(tile, GroundArt + tile.Name)),
                .. props.Select(prop => Streamed(prop.Children[0], MapProps.PathOf(prop.Name))),
            ],
        };

        return new SceneObject($"Episode{number}", new EpisodeController(), new EpisodeView(), extent, streamer,
                new SceneObject("Ground", ground),
                new SceneObject("Props", props),
                new SceneObject("Figures", Spread(episode.Figures, FigureBuilder.Bystander)),
                MapLayout.Place(Signboard(episode.Title, OrderAt(episode.Sign[1])), episode.Sign[0], episode.Sign[1]))
            .With(episode.Slots.Select((at, index) => MapLayout.Place(Slot(number, index + 1, episode.Slots.Length), at[0], at[1])));
    }

    private static SceneObject Ground(string part, float x) =>
        MapLayout.Place(new SceneObject(part, new SpriteRenderer(GroundArt + part, GroundOrder)), x, Screen.Height);

    /// <summary>The markers count on through the episodes, as the missions' titles do.</summary>
    private static SceneObject Slot(int episode, int number, int perEpisode) =>
        new($"Slot{number}", new Slot { MissionId = $"ep{episode:00}_main{number:00}", Number = (episode - 1) * perEpisode + number });

    /// <summary>
    /// The title takes the odd number above the board's even order, which OrderAt leaves free.
    /// </summary>
    private static SceneObject Signboard(string textId, int order) => MapProps.Build("signboard", order).With(
        new SceneObject("Title", new WorldText { Text = UiContext.Current?.Text(textId) ?? "", FontSize = 21, SortingOrder = order + 1 })
            .At(0, 0.56f));

    /// <summary>
    /// An entry is x, y and an optional scale. A scale of -1.2 mirrors the object, giving -1.2
    /// across and 1.2 upwards. Objects are built anew whenever the result is enumerated.
    /// </summary>
    private static IEnumerable<SceneObject> Spread(
        Dictionary<string, float[][]> things, Func<string, int, SceneObject> build, Func<float, float>? shift = null) =>
        from kind in things
        from at in kind.Value
        let scale = at is [_, _, var given] ? given : 1
        select MapLayout.Place(build(kind.Key, OrderAt(at[1])), shift?.Invoke(at[0]) ?? at[0], at[1]).Scaled(scale, Math.Abs(scale));

    /// <summary>What stands lower on the screen is nearer. The gaps leave room for a prop's moving parts.</summary>
    private static int OrderAt(float y) => 2 * (int)y;

    /// <summary>Takes a renderer's sprite away and notes how to get it back. The noted box is centred on the pivot.</summary>
    private static SpriteStreamer.SpriteRenPathPair Streamed(SceneObject picture, string path)
    {
        var renderer = picture.Require<SpriteRenderer>();
        var sprite = renderer.Sprite!;
        renderer.Sprite = null;
        // Doubling the longer side around the pivot covers the whole picture: a width of 100 with
        // the pivot at 30 gives 140. The sprite is kept in a local because the renderer no longer
        // has it.
        return new(renderer, path, 2 * Vector2.Max(sprite.Pivot, sprite.Size - sprite.Pivot));
    }
}
