using App.Battle;

namespace App.Vis;

/// <summary>Makes the bodies that the simulation asks for, and what else a battle shows.</summary>
public interface IBattleVisualFactory : IBattleFactory
{
    FactoryConfig Cfg { get; set; }

    /// <summary>Called with each new unit's body, stats and entity id.</summary>
    Action<IVisualUnit, UnitStats, int>? UnitCreatedAction { get; set; }

    /// <summary>Its icon arrives later.</summary>
    DropItem CreateDropItem(Visual visual, string id);

    BattleEnv CreateEnv(Template template);

    /// <summary>A routine that answers null for an unknown battlefield.</summary>
    IEnumerator<Wait> LoadEnv(string name, Action<Template?> onFinished);
}
