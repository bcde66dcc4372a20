using Lib.ECS;

namespace App.Battle;

/// <summary>How one type of effect proceeds. It is shared by all effects of the type; their own state is in their components.</summary>
public interface IEffectLogic
{
    void Update(IRunContext context, int entity);

    bool IsFinished(int entity);

    /// <summary>Tells a running effect that some entity is about to be deleted. Its id will be reused at once.</summary>
    void Forget(int entity, int deleted)
    {
    }
}
