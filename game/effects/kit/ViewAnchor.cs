using Engine.Drawing;

namespace App.Effects;

/// <summary>Pins its object to the main camera: under it, the screen is always 12.8 by 7.2 units.</summary>
public sealed class ViewAnchor : Component
{
    private const float HalfHeight = Screen.Height / 2f / Sprite.PixelsPerUnit;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        (Transform.Position, Transform.Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        Transform.LocalScale = new Vector2(camera.Size / HalfHeight);
    }
}
