/*
 * Checks how menus get their icons, templates and loading screen, on a new player's running game.
 * Loads finish only as the driver steps frames, so a test can look at the state between a request
 * and its result. The caches belong to the game as a whole, so tests clear or fill them first
 * where their outcome depends on it.
 */
using App.Shell;
using App.Vis;
using Engine.Drawing;
using Engine.Ui;
using Tools.Play;

namespace Tests.Shell;

public sealed class MenuLoadingTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer();

    private static UiAsyncLoader Icons => Root.Instance.AsyncFactory.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_icon_hides_its_image_while_it_loads_and_comes_at_once_the_second_time()
    {
        var image = SceneObject.Create("Icon").Add<Image>();
        var name = game.Data.Items["Ticket"].IconName;
        var sprites = new List<Sprite?>();
        // Without this an icon cached during boot could arrive at once, and the loading state
        // would not be seen.
        RCMenuCache.ClearAllUiItems();

        Icons.GetItemIcon(name, sprites.Add, image);
        Assert.Equal((0, false), (sprites.Count, image.Enabled));

        game.Step(2);
        Icons.GetItemIcon(name, sprites.Add, image);
        // One sprite comes from the first request during the two steps, the other within the
        // second call itself, as no step follows it.
        Assert.Equal((2, true), (sprites.OfType<Sprite>().Count(), image.Enabled));
    }

    [Fact]
    public void An_id_without_a_prototype_gets_the_placeholder()
    {
        Sprite? icon = null;

        Root.Instance.StartRoutine(Icons.GetPrototypeIcon("Nobody", 1, sprite => icon = sprite));
        game.Allow("Nobody").Step(3);

        Assert.NotNull(icon);
        Assert.Same(Icons.GetPlaceholderIcon(), icon);
    }

    [Fact]
    public void Warming_finds_every_icon_and_keeps_only_the_teams_templates()
    {
        var templates = Root.Instance.Res.TemplateCache;
        var team = game.User.GetTeam(0).Select(unit => unit.Definition.PrototypeId).ToList();
        var outsider = game.Data.Units.Values.First(unit => !team.Contains(unit.PrototypeId)).PrototypeId;
        // Puts in a template that the team does not use, so that the warming has something to
        // drop.
        templates.Cache(Paths.UnitPrototypeDir + outsider);

        RCMenuCache.UpdateCacheForPlayerTeam();
        RCMenuCache.CacheAllUiItems();
        game.Step(2);

        // The strict comparison fails on a leftover outsider as well as on a missing team member.
        Assert.Equivalent(team.Select(id => Paths.UnitPrototypeDir + id), templates.GetKeys().FindAll(IsUnit), strict: true);
        Assert.NotNull(RCMenuCache.GetSpriteFromCache("Sprites/Icons/BattleChest_golden"));

        static bool IsUnit(string path) => path.StartsWith(Paths.UnitPrototypeDir);
    }

    [Fact]
    public void The_loading_screen_spreads_downloads_over_its_bar_and_can_be_shown_again()
    {
        var screen = LevelLoadingVisual.Show()!;
        LevelLoadingVisual.OnDownloadProgress("bundle", 0.5f, current: 2, fileCount: 4);
        game.Expect("Downloading content 2 / 4");
        // File 2 of 4 at half means one whole file and a half: (1 + 0.5) / 4 = 0.375.
        Assert.Equal(0.375f, screen.DownloadingFill.FillAmount);

        Assert.Same(screen, LevelLoadingVisual.Show());
        // Showing the screen that is already open reuses it, with its loading bar set back to
        // zero.
        Assert.Equal((0f, true), (screen.LoadingFill.FillAmount, screen.LoadingFill.Owner.Active));
        Assert.All(screen.Require<Hints>().GetHints("MainHints"), id => Assert.NotNull(Root.Instance.Text.GetText(id)));

        LevelLoadingVisual.Hide();
        game.WaitGone("LoadingWindow").Settle();
        Assert.NotSame(screen, LevelLoadingVisual.Show());
    }
}
