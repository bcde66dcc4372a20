using App.Battle;
using App.Effects;
using App.Ui;
using Lib.Core;
using Lib.Dbg;
using Lib.Res;

namespace App.Vis;

/// <summary>The services that the bodies, effects and pools of one battle share.</summary>
public sealed class Context : ISharedAsset
{
    public required IResourceManager ResourceManager { get; init; }

    public required UiManager UIManager { get; init; }

    public required IPersistentData PersistentData { get; init; }

    public required BattleVisual BattleVis { get; init; }

    public required IBattleSession BattleSession { get; init; }

    public BaseLog Log { get; init; } = Logging.Get("default");

    public IEffectManager Effects => BattleVis.Effects;

    /// <summary>Set while the battle loads, before any body or effect is made.</summary>
    public BattleEnv BattleEnv { get; internal set; } = null!;

    /// <summary>Null while the battle loads, and in the preview.</summary>
    public BattleLogic? BattleLogic { get; internal set; }
}
