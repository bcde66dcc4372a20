using App.Vis;

namespace App.CutScenes;

/// <summary>What the steps of a cut-scene act on.</summary>
public sealed record CutSceneContext(
    CameraController CameraController,
    ICamera BattleCamera,
    IBattleSession BattleSession,
    BattleVisual BattleVisual,
    TouchManager TouchManager);
