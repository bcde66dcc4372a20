using Lib.Core;

namespace Lib.Ui;

/// <summary>The logic half of a piece of interface; its view sits on the same object.</summary>
public class Controller : BehaviourGod
{
    private UiContext? context;

    public string Name => Owner.Name;

    /// <summary>The injected context, or else the running game's.</summary>
    protected UiContext Context => context ?? UiContext.Current ?? throw new InvalidOperationException($"{this} has no context.");

    /// <summary>False while the game shuts down around the controller.</summary>
    protected bool HasContext => context is not null || UiContext.Current is not null;

    public void InjectUiContext(UiContext uiContext) => context = uiContext;
}
