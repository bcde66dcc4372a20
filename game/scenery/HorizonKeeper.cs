using App.Vis;
using Engine.Drawing;

namespace App.Scenery;

/// <summary>Keeps a distant layer standing on the ground's far edge, although its camera zooms less than the main one.</summary>
public sealed class HorizonKeeper : Component
{
    /// <summary>The world y of the ground's far edge.</summary>
    public float Horizon;

    protected override void OnLateUpdate()
    {
        var layer = Require<ParallaxLayer>();
        if (Camera.Main is not { } main || layer.Camera is not { } own)
            return;

        var seenAt = own.ViewportToWorld(main.WorldToViewport(new Vector2(main.Transform.Position.X, Horizon)));
        layer.Position = layer.Position with { Y = seenAt.Y - Horizon };
    }
}
