using App.Effects;
using App.Vis;
using Engine.Drawing;

namespace App.Scenery;

/// <summary>The template of one battlefield. All share the lane and the camera's limits; each paints its own landscape.</summary>
/// <param name="id">What the missions call it.</param>
/// <param name="artName">Its art file.</param>
/// <param name="dust">The colour of what feet kick up.</param>
internal abstract class Battlefield(string id, string artName, Color dust) : ICatalogSection
{
    // World units. The lane lies on the road of the ground strip. Every opening puts the camera at its first height, whatever
    // the zoom, so only a zoom line at that height gives the same picture from each of them.
    private const float PathY = -1.8f, LaneHeight = 1.25f, SummonerY = -1.65f, CameraY = 0.35f, SummonerSpace = 1.7f;

    protected SceneryArt Art { get; } = new(Paths.EnvVisualDir + artName);

    protected virtual bool Rains => false;

    public void Register(Catalog catalog) => catalog.Add($"{Paths.EnvDir}{id}/{id}", Build);

    protected abstract Landscape Paint();

    /// <summary>Two kinds of piece scattered in front of the road, low enough never to hide a fight.</summary>
    protected SceneObject[] Foreground(string common, string rare) =>
    [
        Art.Several(rare, -3.7f, 1.05f, -17, -3.4f, 9.6f, 21),
        Art.Several(common, -3.9f, 1.3f, -21, -12.4f, -7, 3, 7.4f, 16),
        Art.Several(common, -6.4f, 1.8f, -19, -8.6f, 5.4f, 17.4f),
    ];

    /// <summary>
    /// A place that shows one of these pieces, picked anew for each battle; a null leaves it bare. Each piece stands with its foot
    /// on the place, and may hold up to eight renderers, ordered back to front.
    /// </summary>
    protected static SceneObject Slot(float x, float y, float scale, params SceneObject?[] pieces) => new SceneObject("Slot",
        new ObjectList { Objects = [.. pieces.Select(piece => piece is null ? null : (Template)piece)] }).At(x, y).Scaled(scale);

    /// <summary>A part of the art file, to go in a <see cref="Slot"/>.</summary>
    protected SceneObject Prop(string part) => Art.Piece(part, 0, 0);

    private static SceneObject Marker(string name, float y, out Transform marker)
    {
        var point = new SceneObject(name).At(0, y);
        marker = point.Transform;
        return point;
    }

    private static SceneObject Rain()
    {
        var drops = new ParticleEmitter(Ambience.Air.PathOf("drop"))
        {
            Prewarm = true,
            Area = new Vector2(40, 14),
            Direction = -82,
            Speed = (13f, 16f),
            Lifetime = 0.7f,
            Size = (0.04f, 0.06f),
            Color = Color.Hex(0xcfeaff, 0.6f),
            SortingOrder = short.MaxValue,
        };
        var splashes = new ParticleEmitter(Ambience.Air.PathOf("splash"))
        {
            Area = new Vector2(30, 2.4f),
            Speed = 0f,
            Lifetime = 0.45f,
            Size = 0.45f,
            SizeOverLife = [0.2f, 1],
            Color = drops.Color,
            WorldSpace = true,
            SortingOrder = short.MinValue,
        };
        return new SceneObject("Rain",
            new RainEnvEffect { RainPS = drops, DropPS = splashes, Type = RainEnvEffect.RainType.Normal },
            new SceneObject("Drops", drops).At(0, 8),
            new SceneObject("Splashes", splashes).At(0, PathY));
    }

    private SceneObject Build()
    {
        var env = new BattleEnv
        {
            LeftSummonerSpace = SummonerSpace,
            RightSummonerSpace = SummonerSpace,
            YRandomShift = LaneHeight,
            MaxZoom = Landscape.ViewSize,
            GroundTouchTemplate = Resources.Load<Template>(FieldTemplates.GroundTouch),
            GroundTouchColor = dust,
        };
        return new SceneObject(id,
            env,
            Marker("Left", PathY, out env.LeftObj),
            Marker("Right", PathY, out env.RightObj),
            Marker("PathY", PathY, out env.PathYTransform),
            Marker("CharYTop", SummonerY, out env.CharYTopTransform),
            Marker("ZoomLine", CameraY, out env.ZoomLineTransform),
            Rains ? Rain() : null).With(Paint().Build(CameraY));
    }
}
