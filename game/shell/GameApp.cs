using App.Net;
using App.Ui;

namespace App.Shell;

/// <summary>The entry to the game, for the desktop program and the play driver alike.</summary>
public static class GameApp
{
    /// <summary>Shows the intro, from which the game boots as the stage is stepped.</summary>
    public static void Start(Stage stage, GameSettings settings)
    {
        Install(stage, settings);
        stage.Scenes.Start(RCUiConfig.Scene.Intro);
    }

    /// <summary>
    /// Tells the player, over whatever shows, why the game cannot go on, and quits when they confirm. Gives the text it shows.
    /// Its root never boots, so a stage that was never given settings is given some that point nowhere.
    /// </summary>
    public static string ShowFault(Stage stage, string textId, params string[] tokens)
    {
        Install(stage, stage.Host.Service<GameSettings>() ?? new GameSettings(new ServerEndpoint(new Uri("http://127.0.0.1/"), "none")));
        var text = Root.Instance.Text.GetText(textId, tokens) ?? textId;
        UiMessageBox.OpenMessage(null, text, () => stage.Quit(), closeImmediately: true);
        return text;
    }

    /// <summary>Readies a stage without loading a scene; <see cref="Root.Instance"/> then gives a root that does not boot.</summary>
    public static void Install(Stage stage, GameSettings settings)
    {
        stage.Host.Provide(settings);
        stage.Resources.Catalog.AddAssembly(typeof(GameApp).Assembly);

        // The caches are static, and an earlier stage may have left its sprites in them.
        foreach (var cache in RCMenuCache.CachedSections.Values)
            cache.Clear();
    }
}
