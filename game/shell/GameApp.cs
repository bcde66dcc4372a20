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
