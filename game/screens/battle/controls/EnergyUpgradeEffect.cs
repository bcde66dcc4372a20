using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The flash over the energy bar when the energy is upgraded.</summary>
public sealed class EnergyUpgradeEffect : Component
{
    /// <summary>Objects that play a clip each time they are shown.</summary>
    public List<SceneObject> EnergyEffect = [];

    public void PlayEffect() => EnergyEffect.ForEach(effect => effect.Replay());
}
