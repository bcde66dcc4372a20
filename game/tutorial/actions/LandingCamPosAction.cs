/*
 * Moves the village camera to the X of a named object, keeping its other coordinates and the
 * camera's limits, and does nothing if the village or object is not found.
 */
using App.Screens.Home;
using Lib.Vis;

namespace App.Tutorials;

/// <summary>Pans the village to one of its objects.</summary>
public sealed class LandingCamPosAction(string objectName, string parentName) : TAction
{
    protected override void Act()
    {
        if (Stage.Current.Find(VillageNames.Village) is not { } village || village.FindDeep(objectName, parentName) is not { } target)
            return;

        var camera = village.Require<LandingScene>().BattleCamera;
        camera?.SetPosition(camera.Position with { X = target.Transform.Position.X }, useLimits: true);
    }
}
