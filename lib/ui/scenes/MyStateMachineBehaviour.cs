using Engine.Animation;

namespace Lib.Ui.States;

/// <summary>Something that is told when an animator enters and leaves a state.</summary>
public abstract class MyStateMachineBehaviour
{
    public abstract void OnStateEnter(StateAnimator animator, string stateInfo, int layerIndex);

    public abstract void OnStateExit(StateAnimator animator, string stateInfo, int layerIndex);
}
