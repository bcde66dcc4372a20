namespace Engine.Scene;

/// <summary>
/// A list of callbacks on a component. Bindings are made by a template and go into its copies; listeners are added by running
/// code and do not. The list may be changed while it is being raised.
/// </summary>
public sealed class Signal
{
    private Action? bindings;
    private Action? listeners;

    public void Bind(Action binding) => bindings += binding;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Removes the listeners; bindings stay.</summary>
    public void Clear() => listeners = null;

    public void Raise() => (bindings + listeners)?.Invoke();

    internal Signal Copy(Func<Delegate, Delegate> remap) => new() { bindings = bindings is null ? null : (Action)remap(bindings) };
}
