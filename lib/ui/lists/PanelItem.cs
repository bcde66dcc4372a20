namespace Lib.Ui;

/// <summary>The light holder of a list row: it keeps the row's data while the content comes and goes.</summary>
public class PanelItem : Controller
{
    /// <summary>What the content shows.</summary>
    protected object? Data { get; set; }

    protected IDynamicContent? DynamicContent => field ??= GetInChildren<PanelDynamicContent>();

    public void Load() => DynamicContent?.Load(Data);

    public void Release() => DynamicContent?.Release();
}
