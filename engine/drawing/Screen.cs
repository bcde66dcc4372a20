using Engine.Scene;

namespace Engine.Drawing;

/// <summary>Where frames go; a host with a window provides it.</summary>
public interface IScreen
{
    /// <summary>While false, no frame is even put together.</summary>
    bool WantsFrame { get; }

    void Present(DrawList frame);

    /// <summary>Draws into a texture of the logical size, transparent where nothing is drawn.</summary>
    Texture Render(DrawList frame);

    void SaveNextFrame(string pngPath);
}

/// <summary>The logical screen: pixels from the bottom left.</summary>
public static class Screen
{
    public const int Width = Stage.Width, Height = Stage.Height;

    public static readonly Rect Area = new(0, 0, Width, Height);

    internal static IScreen? Device => Stage.Current.Host.Service<IScreen>();

    /// <summary>Saves the next frame as a PNG. With no window there is none.</summary>
    public static void SaveScreenshot(string path) => Device?.SaveNextFrame(path);
}
