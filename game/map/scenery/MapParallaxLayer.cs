namespace App.WorldMap;

/// <summary>Scenery that follows the camera part of the way, and so seems far off.</summary>
public sealed class MapParallaxLayer : Component
{
    /// <summary>1 stays with the landscape, 0 with the camera.</summary>
    public float Speed;

    public void OnCameraShift(Vector3 shift, Vector3 position) => Transform.LocalPosition += shift * (1 - Speed);
}
