using App.Ui;

namespace App.Shell;

/// <summary>The root's template and the two scenes that the game only passes through.</summary>
public sealed class ShellTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        catalog.Add(Root.TemplatePath, RootObject);
        catalog.AddScene(RCUiConfig.Scene.Loading, () => []);

        // The teardown comes first, so that the new root finds the old one gone.
        catalog.AddScene(RCUiConfig.Scene.Restart, () => [new("Restart", new Restart()), new("RestartCanvas"), RootObject()]);
    }

    internal static SceneObject RootObject() => new("Root", new Root());
}
