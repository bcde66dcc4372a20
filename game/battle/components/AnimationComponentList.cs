using Lib.ECS;

namespace App.Battle;

/// <summary>The animation asked of each unit. A later request in the same pass replaces an earlier one.</summary>
public sealed class AnimationComponentList(EntityManager manager) : ComponentList<AnimationRequest>("Animation", manager)
{
    public event Action<int, AnimationStates>? OnChanged;

    public void StartStateTransition(int entity, AnimationStates state)
    {
        this[entity] = new(state, state);
        OnChanged?.Invoke(entity, state);
    }

    public void FinishStateTransition(int entity) => this[entity].ChangedState = AnimationStates.None;
}

/// <summary>The state that the view has yet to be told, and the state last asked for.</summary>
public record struct AnimationRequest(AnimationStates ChangedState, AnimationStates CurrentState);
