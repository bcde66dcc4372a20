using App.Vis;
using Engine.Drawing;
using Lib.Vis;
using static App.Vis.ParallaxLayer.OrderType;

namespace App.Scenery;

/// <summary>
/// A parallax picture, layer by layer from the back. Each layer is a strip of art that repeats sideways, with the pieces listed here
/// standing on it. In every layer y = 0 is the horizon, and a later piece covers an earlier one.
/// </summary>
/// <param name="art">Holds the strips "sky", "far", "middle", "near" and "ground".</param>
/// <param name="skyTop">The colour at the top of the sky strip, which carries on above it.</param>
/// <param name="groundBottom">The colour at the foot of the ground strip, which carries on below it.</param>
internal sealed class Landscape(SceneryArt art, Color skyTop, Color groundBottom)
{
    /// <summary>The closest zoom, at which the layers line up as they are authored.</summary>
    public const float ViewSize = 4.46f;

    // The ground must reach this far from the middle for the longest field, and this far down for its widest zoom.
    private const float FieldReach = 24, GroundDepth = 14;
    private const float GroundStripDepth = 4.3f;

    /// <summary>How many renderers the piece in a slot may have.</summary>
    private const int SlotDepth = 8;

    /// <summary>The world y of the horizon.</summary>
    public float Horizon { get; init; } = -0.45f;

    /// <summary>Where the ground strip comes from, if not from the same art as the others.</summary>
    public SceneryArt? GroundArt { get; init; }

    public SceneObject[] Sky { get; init; } = [];

    public SceneObject[] Far { get; init; } = [];

    public SceneObject[] Middle { get; init; } = [];

    /// <summary>These stand behind their strip, which hides their feet.</summary>
    public SceneObject[] Near { get; init; } = [];

    /// <summary>These move with the field and stay behind everyone on it.</summary>
    public SceneObject[] Ground { get; init; } = [];

    public SceneObject[] Front { get; init; } = [];

    public SceneObject[] Weather { get; init; } = [];

    /// <summary>The main camera with one for each layer below it, and the object "Layers".</summary>
    public SceneObject[] Build(float cameraY = 0)
    {
        var rig = new CameraRig(ViewSize, skyTop);
        return
        [
            rig.Root.At(0, cameraY),
            new SceneObject(BattleEnv.LayersName,
                Distant(rig, Bg4, "sky", 0.02f, Sky),
                Distant(rig, Bg3, "far", 0.14f, Far),
                Distant(rig, Bg2, "middle", 0.32f, Middle),
                Distant(rig, Bg1, "near", 0.6f, Near, stripInFront: true),
                Layer(rig, Bg0, 1, [Subsoil(), (GroundArt ?? art).Strip("ground", FieldReach), .. Ground]),
                Layer(rig, Fg0, 1.2f, Front),
                Layer(rig, Fg1, 0.6f, Weather)),
        ];
    }

    private SceneObject Distant(
        CameraRig rig, ParallaxLayer.OrderType order, string stripName, float speed, SceneObject[] pieces, bool stripInFront = false)
    {
        var strip = art.Strip(stripName, float.Lerp(ViewSize * Camera.Aspect + 1, FieldReach, speed));
        var layer = Layer(rig, order, speed, stripInFront ? [.. pieces, strip] : [strip, .. pieces]);

        // The blur option switches this on. It costs a pass over the whole screen, so only the far range has it.
        if (order == Bg3)
            layer.Require<ParallaxLayer>().Camera?.Owner.With(new CameraBlur { Enabled = false });
        return layer.With(new HorizonKeeper { Horizon = Horizon });
    }

    private SceneObject Layer(CameraRig rig, ParallaxLayer.OrderType order, float speed, SceneObject[] pieces)
    {
        var scenery = new SceneObject("Scenery", pieces).At(0, Horizon);

        // A slot's piece arrives when the battle starts, and takes the place in the order that the slot holds for it.
        var next = 0;
        foreach (var part in scenery.GetAllInChildren<Component>(includeInactive: true))
        {
            if (part is Renderer renderer)
                renderer.SortingOrder = next++;
            else if (part is ObjectList slot)
                (slot.SortingOrderOffset, next) = (next, next + SlotDepth);
        }

        return rig.Layer(order, speed, scenery);
    }

    private SceneObject Subsoil() => new SceneObject("Subsoil", new SpriteRenderer(Sprite.White) { Color = groundBottom })
        .At(0, -(GroundStripDepth + GroundDepth) / 2).Scaled(2 * FieldReach, GroundDepth - GroundStripDepth);
}
