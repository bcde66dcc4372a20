namespace Lib.Dbg.Con;

/// <summary>One window of the developer console.</summary>
public abstract class ConsoleSubWindow : Component
{
    public string Name { get; set; } = "";

    public Vector2 Size { get; protected set; }

    public bool IsVisible { get; set; }

    public Rect ParentRect { get; private set; }

    public IDataProvider? DataProvider
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    }

    public void Init(Rect parentRect)
    {
        ParentRect = parentRect;
        OnInit();
    }

    /// <summary>Paints the contents, in pixels from the window's top left corner.</summary>
    public abstract void OnDraw();

    protected abstract void OnInit();

    protected virtual void UpdateData() { }
}
