/*
 * Loads sprites through the resource manager, after a look into the connected sprite caches. Init
 * has to run before a load, since it sets the manager and builds the menu loader on this
 * component. Until caches are connected the dictionary is empty, and each sprite goes to the
 * manager.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Res;
using Lib.Vis;

namespace App.Shell;

/// <summary>Loads sprites without blocking a frame; a sprite that a connected cache holds is handed over within the call.</summary>
public sealed class AsyncResourceFactory : Component
{
    private IReadOnlyDictionary<string, ISpriteCache> spriteCaches = new Dictionary<string, ISpriteCache>();

    public IResourceManager Res { get; private set; } = null!;

    public UiAsyncLoader Ui { get; private set; } = null!;

    /// <summary>
    /// A renderer that is null or destroyed becomes null through IfAlive, and the assignment is
    /// skipped.
    /// </summary>
    public static void EnableSpriteRenderer(SpriteRenderer? renderer, bool enabled) => renderer.IfAlive()?.Enabled = enabled;

    public static void EnableImageRenderer(Image? image, bool enabled) => image.IfAlive()?.Enabled = enabled;

    public void Init(IResourceManager res)
    {
        Res = res;
        Ui = new UiAsyncLoader(this);
    }

    public void ConnectToSpriteCaches(IReadOnlyDictionary<string, ISpriteCache> caches) => spriteCaches = caches;

    public IEnumerator<Wait> LoadSprite(string path, Action<Sprite?> onFinished)
    {
        if (spriteCaches.Values.Select(cache => cache.Get(path)).FirstOrDefault(sprite => sprite is not null) is { } cached)
            onFinished(cached);
        else
            yield return StartRoutine(Res.LoadAsync(path, onFinished));
    }
}
