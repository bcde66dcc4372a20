using Engine.Scene;

namespace Engine.Drawing;

/// <summary>A component that draws in the world while it is active.</summary>
public abstract class Renderer : Component, IDrawable
{
    private static readonly int InterfaceLayers = Layers.Mask(Layers.Ui, Layers.Ui2, Layers.UiTop, Layers.UiFront);

    [Authored] private Material? shared;
    private Material? own;
    private int enabledAtFrame;
    private bool announcedVisible;

    public int SortingLayer { get; set; }

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.ByName(value);
    }

    public int SortingOrder { get; set; }

    /// <summary>The material in use, which others may use too; null draws plainly.</summary>
    public Material? SharedMaterial
    {
        get => own ?? shared;
        set => (shared, own) = (value, null);
    }

    /// <summary>This renderer's own material; reading it makes a copy of the shared one the first time.</summary>
    public Material Material
    {
        get => own ??= shared?.Copy() ?? new Material();
        set => own = value;
    }

    /// <summary>The upright rectangle of the world around what it draws.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>In the view of a camera that sees its layer. False until a frame has been drawn with it.</summary>
    public bool IsVisible =>
        IsActive && DrawSystem.Current is var system && system.FramesDrawn > enabledAtFrame && system.AnyCameraSees(Owner.Layer, Bounds);

    int IDrawable.Layer => Owner.Layer;

    internal bool IsWatched => Owner.Get<IVisibilityListener>() is not null;

    void IDrawable.Draw(DrawList list)
    {
        if ((InterfaceLayers >> Owner.Layer & 1) != 0)
        {
            for (var above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<IClipArea>()?.WorldClip is { } clip)
                    list.PushClip(clip);
            }
        }

        Draw(list);
    }

    protected abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        enabledAtFrame = DrawSystem.Current.FramesDrawn;
        DrawSystem.Current.Add(this);
    }

    protected override void OnDisable()
    {
        DrawSystem.Current.Remove(this);
        NoteVisibility();
    }

    internal void NoteVisibility()
    {
        if (IsVisible == announcedVisible)
            return;

        announcedVisible = !announcedVisible;
        foreach (var listener in Owner.GetAll<IVisibilityListener>())
            EngineLog.Guard(announcedVisible ? listener.OnBecameVisible : listener.OnBecameInvisible);
    }
}
