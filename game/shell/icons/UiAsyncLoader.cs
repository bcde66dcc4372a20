/*
 * Turns each icon request into a section, a key and a path, and sends it through the private Get,
 * which answers from the section's cache or starts a load through the resource factory. Both ways
 * end in the same local Deliver, which stores the sprite, calls back and shows the image again.
 * Prototype icons go another way: a routine loads a template, takes the picture for the star count
 * from its UiPrototype, and puts nothing into the menu caches.
 */
using App.Vis;
using Engine.Drawing;
using Engine.Ui;
using Lib.Dbg;
using static App.Vis.PrototypeDefs;

namespace App.Shell;

/// <summary>
/// Loads the menus' icons into the menu caches. The given image is hidden until the sprite has been handed to the callback, which
/// may run after its row or window has been destroyed.
/// </summary>
public sealed class UiAsyncLoader(AsyncResourceFactory baseLoader)
{
    public void GetFactionBG(string faction, Action<Sprite?>? onFinished, Image? image = null) =>
        Get(RCMenuCache.Section.Others, faction, $"{Paths.FactionBgSpriteDir}{faction}_bg", onFinished, image);

    public void GetItemIcon(string iconName, Action<Sprite?>? onFinished, Image? image = null, SpriteRenderer? renderer = null) =>
        Get(RCMenuCache.Section.Items, iconName, Paths.ItemSpriteDir + iconName, onFinished, image, renderer);

    public void GetPvpLeagueIcon(string league, Action<Sprite?>? onFinished, Image? image = null) =>
        Get(RCMenuCache.Section.Pvp, league, $"{Paths.IconSpriteDir}League_{league}", onFinished, image);

    /// <summary>
    /// The path is also the key, so offers with the same picture share one entry.
    /// </summary>
    public void GetShopItemIcon(string path, Action<Sprite?>? onFinished, Image? image = null) =>
        Get(RCMenuCache.Section.Shop, path, path, onFinished, image);

    public Sprite? GetPlaceholderIcon() => PrototypeUtils.GetPlaceholderIcon();

    public IEnumerator<Wait> LoadUiPrototype(string path, Action<UiPrototype?> onFinished) =>
        baseLoader.Res.LoadAsync<Template>(path, template => onFinished(PrototypeOf(template, path)));

    /// <summary>A routine. An id without a prototype gives the placeholder icon.</summary>
    public IEnumerator<Wait> GetPrototypeIcon(
        string id, int stars, Action<Sprite?> onFinished, Image? image = null, PrototypeType type = PrototypeType.UNIT)
    {
        // UNIT has no case of its own and takes the default, as does a type not listed.
        var folder = type switch
        {
            PrototypeType.SKILL => Paths.SkillUiPrototypeDir,
            PrototypeType.CONSUMABLE => Paths.ConsumableUiPrototypeDir,
            _ => Paths.UnitUiPrototypeDir,
        };

        AsyncResourceFactory.EnableImageRenderer(image, false);
        UiPrototype? prototype = null;
        // The routine resumes after the load has ended, so the captured variable then holds the
        // prototype, or null if there was none.
        yield return baseLoader.StartRoutine(LoadUiPrototype(folder + id, loaded => prototype = loaded));

        onFinished(prototype is null ? GetPlaceholderIcon() : prototype.GetUiVisual(stars));
        AsyncResourceFactory.EnableImageRenderer(image, true);
    }

    /// <summary>
    /// Gives null both for a missing template and for one without a UiPrototype; the log tells the
    /// two apart, and GetPrototypeIcon answers with the placeholder.
    /// </summary>
    private static UiPrototype? PrototypeOf(Template? template, string path)
    {
        var prototype = template?.Get<UiPrototype>();
        if (prototype is null)
        {
            var fault = template is null ? $"{path} returned null" : $"{template.Name} loaded but no UIPrototypeScript found";
            Log.Error($"AsyncResourceFactory.LoadUiPrototype() + {fault}");
        }

        return prototype;
    }

    private void Get(
        RCMenuCache.Section section, string key, string path, Action<Sprite?>? onFinished, Image? image, SpriteRenderer? renderer = null)
    {
        var cache = RCMenuCache.GetCache(section);
        // This must come before the lookup: a cached sprite is delivered within this call, and
        // hiding afterwards would leave the image off.
        Show(false);
        if (cache.Get(key) is { } cached)
            Deliver(cached);
        else
            baseLoader.StartRoutine(baseLoader.LoadSprite(path, Deliver));

        void Deliver(Sprite? sprite)
        {
            // A null sprite is not stored, so the next request for the key loads again. The
            // callback still runs, with null.
            if (sprite is not null)
                cache.Cache(key, sprite);

            onFinished?.Invoke(sprite);
            Show(true);
        }

        // Both targets are optional, and either may be gone by the time a load ends; the helpers
        // skip it then.
        void Show(bool shown)
        {
            AsyncResourceFactory.EnableImageRenderer(image, shown);
            AsyncResourceFactory.EnableSpriteRenderer(renderer, shown);
        }
    }
}
