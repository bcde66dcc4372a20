namespace Lib.Ui;

/// <summary>Dynamic content that is one controller, built from its row's data.</summary>
public abstract class RowContent<TData, TController> : PanelDynamicContent where TController : Component
{
    /// <summary>Null while the row is out of view.</summary>
    protected TController? Built { get; private set; }

    /// <summary>Makes the content under this object.</summary>
    protected abstract TController Build(TData data);

    protected override IEnumerator<Wait> LoadAsync(object? data)
    {
        Built ??= Build((TData)data!);
        yield break;
    }

    protected override void OnRelease() => Built = null;
}
