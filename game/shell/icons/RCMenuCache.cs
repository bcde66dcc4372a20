/*
 * Holds sprites in one cache per section, and templates in the resource manager's template cache.
 * The preload methods ask UiAsyncLoader for icons without a callback; it stores each sprite in its
 * section, where a later request finds it. Templates are reached through Root.Instance, and the
 * team and icon preloads also read the session's user or data, so these must be set first.
 */
using App.Screens.Shop;
using App.Screens.Units;
using App.Vis;
using Engine.Drawing;
using Lib.Res;
using Lib.Ui;
using Lib.Vis;

namespace App.Shell;

/// <summary>Keeps the menus quick: their icons, their two heaviest windows and the team's unit templates.</summary>
public static class RCMenuCache
{
    private static readonly string[] MostlyUsedWindows =
        [UiPaths.Windows + UnitDetailController.WindowName, UiPaths.Windows + ShopWindowController.WindowName];

    /// <summary>
    /// The names are the keys of CachedSections, and their order here is the search order.
    /// </summary>
    public enum Section
    {
        Map,
        Shop,
        Pvp,
        Items,
        Others,
    }

    /// <summary>By section name, in search order.</summary>
    public static IReadOnlyDictionary<string, ISpriteCache> CachedSections { get; } =
        Enum.GetNames<Section>().ToDictionary(name => name, ISpriteCache (_) => new SpriteCache());

    private static ResourceCache Templates => Root.Instance.Res.TemplateCache;

    public static ISpriteCache GetCache(Section section) => CachedSections[section.ToString()];

    public static Sprite? GetSpriteFromCache(Section section, string name) => GetCache(section).Get(name);

    /// <summary>
    /// The first hit wins: a key that two sections hold gives the sprite of the earlier one, and a
    /// key that none holds gives null.
    /// </summary>
    public static Sprite? GetSpriteFromCache(string name) =>
        CachedSections.Values.Select(cache => cache.Get(name)).FirstOrDefault(sprite => sprite is not null);

    public static void CacheMostlyUsedWindows() => Array.ForEach(MostlyUsedWindows, path => Templates.Cache(path));

    public static void ClearMostlyUsedWindows() => Uncache(MostlyUsedWindows.Contains);

    public static void UpdateCacheForPlayerTeam()
    {
        var user = Root.Instance.Session.User;
        var team = user.GetTeam(0).ConvertAll(unit => Paths.UnitPrototypeDir + unit.Definition.PrototypeId);

        // The folder test limits this to unit prototypes, so templates from other folders stay, as
        // do the units still in the team.
        Uncache(path => path.Contains(Paths.UnitPrototypeDir) && !team.Contains(path));
        team.ForEach(path => Templates.Cache(path));
        Templates.Cache(Paths.CharacterVisualDir + user.Customization.BodyId);
    }

    public static void ClearAllCachedUnits() =>
        Uncache(path => path.Contains(Paths.UnitPrototypeDir) || path.Contains(Paths.UnitUiPrototypeDir));

    /// <summary>Asks for every icon that the menus show; the sprites arrive over the following frames.</summary>
    public static void CacheAllUiItems()
    {
        var (data, icons) = (Root.Instance.Session.Data, Root.Instance.AsyncFactory.Ui);
        CacheShopItems();

        // Neither a callback nor an image is needed, because the loader itself puts the sprite
        // into the cache.
        foreach (var league in data.Leagues.Values)
            icons.GetPvpLeagueIcon(league.League, null);

        foreach (var item in data.Items.Values)
            icons.GetItemIcon(item.IconName, null);

        foreach (var faction in data.Factions.Keys)
            icons.GetFactionBG(faction, null);
    }

    public static void CacheShopItems()
    {
        foreach (var path in ShopIcons.Preloaded(Root.Instance.Session.Data))
            Root.Instance.AsyncFactory.Ui.GetShopItemIcon(path, null);
    }

    /// <summary>Empties every section but the map's.</summary>
    public static void ClearAllUiItems()
    {
        // CacheAllUiItems asks for nothing in the map's section, so it could not fill that one
        // again.
        foreach (var section in Enum.GetValues<Section>().Except([Section.Map]))
            GetCache(section).Clear();
    }

    /// <summary>
    /// FindAll builds a new list of the matching keys, so clearing entries does not disturb the
    /// walk over them.
    /// </summary>
    private static void Uncache(Predicate<string> unwanted) => Templates.GetKeys().FindAll(unwanted).ForEach(Templates.Clear);
}
