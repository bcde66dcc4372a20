using App.Vis;
using Lib.Core;

namespace App.Screens.Shop;

/// <summary>Turns a body white and gives it its colours back.</summary>
public static class GachaUtils
{
    private static VisualMaterials Materials => Resources.Require<VisualMaterials>(VisualMaterials.TemplatePath);

    public static void SetNormalMaterial(Visual visual) => visual.SetMaterial(Materials.NormalMat);

    /// <summary>Starts a change of whiteness. The caller advances it and hands each value to the body.</summary>
    public static ISimpleAnimation<float> AnimateWhiteMaterial(Visual visual, Action? onFinished, float from, float to, float time)
    {
        visual.SetMaterial(Materials.GachaMat);
        visual.ChangeMaterialEffect(from);
        var animation = SimpleFloatAnimation.Create([0, from, time, to], looped: false, onFinished);
        animation.Start();
        return animation;
    }
}
