/*
 * Hangs a picture on a body's icon point, resets its local pose there and, late in each update,
 * turns it upright again.
 */
namespace App.Vis;

/// <summary>Holds an upright picture at a body's "icon" point.</summary>
public sealed class Icon : Addon
{
    public const string IconTransformName = "icon";

    private SceneObject? icon;

    public Transform? RootTransform { get; private set; }

    /// <summary>False when the body has one already.</summary>
    public static bool Add(Visual visual)
    {
        if (visual.GetAddon<Icon>() is not null)
            return false;

        var holder = SceneObject.Create("iconContainer", visual.Owner).Add<Icon>();
        holder.RootTransform = visual.Poi(IconTransformName);
        holder.AttachTo(visual);
        return true;
    }

    public void Set(SceneObject picture)
    {
        // Without the point the picture is not taken over and stays where it was.
        if (RootTransform is null)
            return;

        icon = picture;
        icon.SetParent(RootTransform.Owner, keepWorldPose: false);
        icon.Transform.Reset();
    }

    public void Remove() => icon?.Destroy();

    /// <summary>
    /// Remove destroys the picture but keeps the field, so IfAlive skips the destroyed object here.
    /// </summary>
    protected override void OnLateUpdate() => icon.IfAlive()?.Transform.Rotation = 0;
}
