namespace Engine.Drawing;

/// <summary>Takes a place in the one draw order, between <see cref="DrawSystem.Add"/> and <see cref="DrawSystem.Remove"/>.</summary>
public interface IDrawable
{
    /// <summary>The object layer, which decides the cameras that see it.</summary>
    int Layer { get; }

    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    int SortingLayer { get; }

    /// <summary>Higher is in front.</summary>
    int SortingOrder { get; }

    /// <summary>Settles ties: higher is in front.</summary>
    int InstanceId { get; }

    void Draw(DrawList list);
}

/// <summary>A component that cuts off the renderers below it, if they are on an interface layer.</summary>
public interface IClipArea
{
    /// <summary>Null while it does not clip.</summary>
    Rect? WorldClip { get; }
}

/// <summary>A component that wants to know when a renderer on its object comes into the view of a camera or leaves the last one.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
