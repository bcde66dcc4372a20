using System.Numerics;
using Engine.Scene;

namespace Engine.Drawing;

public enum ClearMode
{
    /// <summary>Draws over what cameras of lower depth have drawn.</summary>
    Keep,

    /// <summary>Fills the screen with <see cref="Camera.Background"/> first.</summary>
    Color,
}

/// <summary>A flat view of the world, centred on its object and turned with it, that covers the whole screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The active camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main => DrawSystem.Current.Cameras.FirstOrDefault(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The active cameras, the farthest last.</summary>
    public static List<Camera> All => [.. DrawSystem.Current.Cameras.Reverse()];

    /// <summary>Half the height of the view in world units. The default shows sprites at their own size.</summary>
    public float Size { get; set; } = Screen.Height / 2f / Sprite.PixelsPerUnit;

    /// <summary>Cameras of lower depth draw first.</summary>
    public float Depth { get; set; }

    /// <summary>The object layers that it sees; see <see cref="Layers.Mask"/>.</summary>
    public int CullingMask { get; set; } = ~0;

    public ClearMode ClearMode { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The upright rectangle of the world around all that it shows.</summary>
    public Rect View => Screen.Area.Transformed(ScreenToWorldMatrix);

    internal CameraBlur? ActiveBlur => Get<CameraBlur>() is { Enabled: true, Size: > 0 } blur ? blur : null;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.LocalToWorld.Translation)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Transform.Rotation))
        * Matrix3x2.CreateScale(Screen.Height / 2f / Size)
        * Matrix3x2.CreateTranslation(Screen.Area.Center);

    private Matrix3x2 ScreenToWorldMatrix => Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    public bool Sees(int layer) => layer is >= 0 and < 32 && (CullingMask >> layer & 1) != 0;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => Vector2.Transform(screen, ScreenToWorldMatrix);

    /// <summary>The viewport runs from 0 to 1 from the bottom left.</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Area.Size;

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Area.Size);

    /// <summary>Draws this view alone, now. With no window the texture stays transparent.</summary>
    public Texture RenderToTexture() =>
        Screen.Device?.Render(DrawSystem.Current.BuildView(this)) ?? new Texture(Screen.Width, Screen.Height);

    protected override void OnEnable() => DrawSystem.Current.Add(this);

    protected override void OnDisable() => DrawSystem.Current.Remove(this);
}
