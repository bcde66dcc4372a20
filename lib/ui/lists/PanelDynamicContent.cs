namespace Lib.Ui;

/// <summary>Builds a row's content under its own object, which must have no other children: releasing destroys them all.</summary>
public abstract class PanelDynamicContent : Component, IDynamicContent
{
    public virtual void Release()
    {
        // A load that is still under way would put content into a released row.
        StopRoutines();
        Owner.DestroyChildren();
        OnRelease();
    }

    public virtual void Load(object? data) => StartRoutine(LoadAsync(data));

    protected abstract IEnumerator<Wait> LoadAsync(object? data);

    protected virtual void OnRelease() { }
}
