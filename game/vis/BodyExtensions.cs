namespace App.Vis;

/// <summary>Small moves that bodies and effects share.</summary>
public static class BodyExtensions
{
    public static void MirrorIf(this Transform transform, bool mirror)
    {
        if (mirror)
            transform.LocalScale *= new Vector2(-1, 1);
    }

    public static void SetScaleX(this Transform transform, float x) => transform.LocalScale = transform.LocalScale with { X = x };

    /// <summary>Hides a free object under its pool's container, or brings a lent one out to the top level.</summary>
    public static void Park(this SceneObject pooled, bool free, Transform? container)
    {
        // The pose is kept by its local values, so that a mirrored parent leaves no trace on the next use.
        pooled.Active = false;
        pooled.SetParent(free ? container?.Owner.IfAlive() : null, keepWorldPose: false);
        pooled.Active = !free;
    }
}
