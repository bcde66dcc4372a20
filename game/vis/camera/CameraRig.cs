using Engine.Drawing;

namespace App.Vis;

/// <summary>Builds the cameras and layers of a scenery template, for a <see cref="BattleCam"/> to take over.</summary>
/// <param name="size">The zoom at which the layers are drawn as authored.</param>
/// <param name="background">What shows behind the farthest layer.</param>
public sealed class CameraRig(float size, Color background)
{
    public const string Name = "GameCamera";
    public const string TemplatePath = Paths.EnvDir + Name;

    /// <summary>The main camera, which sees the default layer. It goes into the template beside the layers.</summary>
    public SceneObject Root { get; } =
        new(Name, new Camera { Size = size, Background = background, CullingMask = Layers.Mask(Layers.Default) }) { Tag = Camera.MainTag };

    /// <summary>A layer with a camera of its own, which is named "GameCamera_" and its number. Add the farthest layer first.</summary>
    public SceneObject Layer(ParallaxLayer.OrderType order, float speed, params IEnumerable<Node?> scenery)
    {
        var objectLayer = Layers.ByName(order.ToString());
        var camera = new Camera { Size = size, Background = background, Depth = (int)order, CullingMask = Layers.Mask(objectLayer) };
        Root.With(new SceneObject($"{Name}_{Root.Children.Count}", camera));

        var layer = new ParallaxLayer { Order = order, Speed = speed, Camera = camera };
        return new SceneObject(order.ToString(), layer, new SceneObject(ParallaxLayer.ContainerName, scenery)).OnLayer(objectLayer);
    }
}
