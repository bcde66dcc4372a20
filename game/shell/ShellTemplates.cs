namespace App.Shell;

/// <summary>The root's template and the scenes that frame the game: the intro, the restart and the pause between scenes.</summary>
public sealed class ShellTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        catalog.Add(Root.TemplatePath, RootObject);
        catalog.AddScene("Loading", () => []);

        // The teardown comes first, so that the new root finds the old one gone.
        catalog.AddScene("Restart", () => [new("Restart", new Restart()), new("RestartCanvas"), RootObject()]);
    }

    private static SceneObject RootObject() => new("Root", new Root());
}
