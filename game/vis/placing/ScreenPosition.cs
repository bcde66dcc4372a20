using Engine.Drawing;
using Lib.Core;

namespace App.Vis;

/// <summary>Holds an object of the world at a place and a size on the screen while the main camera moves.</summary>
public sealed class ScreenPosition : BehaviourGod
{
    public bool KeepPosition, KeepScale, InCenterOfScreen;

    private Vector2 pos;
    private float originalCamHeight;

    private Camera? Cam => field ??= Camera.Main;

    /// <summary>The present zoom becomes the one at which the object has its own size.</summary>
    public ScreenPosition SetPosition(Vector2 screenPosition)
    {
        (pos, originalCamHeight) = (screenPosition, Cam?.Size ?? 0);
        return this;
    }

    public ScreenPosition SetToCenterOfScreen()
    {
        if (Cam is not null)
            Transform.Position = Cam.ViewportToWorld(new Vector2(0.5f)).WithZ(Transform.Position.Z);
        return this;
    }

    protected override void Update()
    {
        if (Cam is null)
            return;

        if (KeepPosition)
            Transform.Position = Cam.ScreenToWorld(pos).WithZ();
        if (InCenterOfScreen)
            SetToCenterOfScreen();
        if (KeepScale && originalCamHeight > 0)
            Transform.LocalScale = Vector2.CopySign(new Vector2(Cam.Size / originalCamHeight), Transform.LocalScale);
    }
}
