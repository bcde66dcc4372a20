using Engine.Animation;

namespace App.Vis;

/// <summary>Reports when the animator on its object enters and leaves one state, for that state's effect.</summary>
public sealed class VisualState : Component
{
    public string Name = "";

    public event Action<VisualState>? StateEnterAction, StateExitAction;

    protected override void OnCreate()
    {
        var animator = Require<StateAnimator>();
        animator.StateEntered += state => Raise(state, StateEnterAction);
        animator.StateExited += state => Raise(state, StateExitAction);
    }

    private void Raise(string state, Action<VisualState>? listeners)
    {
        if (state == Name)
            listeners?.Invoke(this);
    }
}
