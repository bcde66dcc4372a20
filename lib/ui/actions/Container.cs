using Lib.Core;

namespace Lib.Ui.Actions;

/// <summary>Lists the actions that its object was made with.</summary>
public sealed class Container : BehaviourGod
{
    public List<ActionBase> Actions { get; private set; } = [];

    public T AddAction<T>() where T : ActionBase, new() => Owner.Add<T>();

    protected override void OnCreate() => Actions = Owner.GetAll<ActionBase>();
}
