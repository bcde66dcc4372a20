using Engine.Drawing;
using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>A sheet of scenery, held in the child "Root", that slides and zooms at its own share of the camera's movement.</summary>
public sealed class ParallaxLayer : BehaviourGod, IBlurable
{
    public const string ContainerName = "Root";

    /// <summary>The screen edge that the container sticks to.</summary>
    public Alignment Align;
    public OrderType Order = OrderType.Bg0;

    /// <summary>1 stays with the field, 0 stays on the screen.</summary>
    public float Speed = 1;

    /// <summary>The share of a zoom that the layer's camera follows; when negative, <see cref="Speed"/>.</summary>
    public float ZoomSpeed = -1;

    /// <summary>A child of the main camera that sees this layer alone.</summary>
    public Camera? Camera;

    public enum Alignment { None, Top, Bottom }

    /// <summary>Each is the name of an object layer and the depth of its camera; the field itself is drawn at depth 0.</summary>
    public enum OrderType { Bg5 = -6, Bg4, Bg3, Bg2, Bg1, Bg0, Fg0 = 1, Fg1 }

    [RunTime]
    public List<EnvObject> MicroParalaxObjects { get; set; } = [];

    public Transform Container => field ??= (Owner.Child(ContainerName) ?? Owner).Transform;

    [RunTime]
    public Vector3 Position
    {
        get => Container.Position;
        set => Container.Position = value;
    }

    internal float ZoomFactor => Order == OrderType.Fg0 ? 1 : ZoomSpeed >= 0 ? ZoomSpeed : Speed;

    private CameraBlur? Blur => Camera?.Get<CameraBlur>();

    /// <summary>Adds an empty layer, with a camera under the scene's main camera, to the running scene.</summary>
    public static ParallaxLayer Create(SceneObject? parent = null)
    {
        var camera = Resources.Require<Template>(CameraRig.TemplatePath).Copy().Named("Camera").Spawn(Stage.Current.Find(CameraRig.Name));
        var layer = new ParallaxLayer { Camera = camera.Require<Camera>() };
        new SceneObject(nameof(ParallaxLayer), layer, new SceneObject(ContainerName)).Spawn(parent);
        return layer;
    }

    public void ApplyOrder(OrderType order)
    {
        Order = order;
        Utils.SetLayer(Owner, order.ToString());
        Camera?.Depth = (int)order;
        Camera?.CullingMask = Layers.Mask(Owner.Layer);
    }

    public bool CanAddBlur() => Camera is not null;

    public bool IsBlur() => Blur is not null;

    public void AddBlur()
    {
        if (!IsBlur())
            Camera?.Owner.Add(new CameraBlur { Size = 1.2f, Iterations = 2 });
    }

    public void RemoveBlur() => Blur?.DestroyNow();

    public void SetBlurSize(float size) => Blur?.Size = size;

    public float BlurSize() => Blur?.Size ?? -1;
}
