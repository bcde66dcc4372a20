namespace App.WorldMap;

/// <summary>Keeps the map's scenery loaded around the view.</summary>
public interface IDynamicContentLoader
{
    bool IsLoadRunning { get; }

    void Update();

    /// <summary>Covers the map at once, loads what is in view and uncovers it.</summary>
    void DoInitialLoad();

    /// <summary>Fades the cover in and lets the caller change the view behind it; then as <see cref="DoInitialLoad"/>.</summary>
    void DoInnerLoad(Action onFadeInFinished);
}
