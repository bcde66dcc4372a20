using Engine.Drawing;

namespace Lib.Ui;

/// <summary>The light holder of a list row: it keeps the row's data while the content comes and goes.</summary>
public class PanelItem : Controller, IVisibilityListener
{
    /// <summary>What the content shows.</summary>
    protected object? Data { get; set; }

    protected IDynamicContent? DynamicContent => field ??= GetInChildren<PanelDynamicContent>();

    public void Load() => DynamicContent?.Load(Data);

    public void Release() => DynamicContent?.Release();

    // A row that is drawn in the world is told by its renderer, not by a list.
    void IVisibilityListener.OnBecameVisible() => Load();

    void IVisibilityListener.OnBecameInvisible() => Release();
}
