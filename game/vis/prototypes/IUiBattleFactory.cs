namespace App.Vis;

/// <summary>Makes the animated bodies that stand in screens outside the battle.</summary>
public interface IUiBattleFactory
{
    SceneObject CreateUnit(string definitionId);

    SceneObject CreateCharacter(string definitionId);

    UiBattleFactory.Config GetCfg();
}
