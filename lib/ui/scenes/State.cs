using Engine.Animation;

namespace Lib.Ui.States;

/// <summary>A named state with a hook for entering and one for leaving.</summary>
public abstract class State(string stateName) : MyStateMachineBehaviour
{
    public string StateName { get; } = stateName;

    public override void OnStateEnter(StateAnimator animator, string stateInfo, int layerIndex) => OnEnter();

    public override void OnStateExit(StateAnimator animator, string stateInfo, int layerIndex) => OnLeave();

    protected virtual void OnEnter() { }

    protected virtual void OnLeave() { }
}
