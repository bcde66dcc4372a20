namespace Engine.Scene;

/// <summary>Replaces a stage's objects by those of a scene from the catalogue.</summary>
public sealed class SceneLoader
{
    private readonly Stage stage;
    private string? pending;

    internal SceneLoader(Stage stage) => this.stage = stage;

    public string CurrentName { get; private set; } = "";

    /// <summary>Builds the start-up scene within the call, without reporting it as loaded.</summary>
    public void Start(string scene) => Replace(scene);

    /// <summary>Loads at the end of this frame; the last request wins.</summary>
    public void Load(string scene) => pending = scene;

    internal void LoadPending()
    {
        if (pending is not { } scene)
            return;

        pending = null;
        EngineLog.Guard(scene, LoadNow);
    }

    private void LoadNow(string scene)
    {
        Replace(scene);
        stage.Lifecycle.Start();
        stage.Broadcast(component => component.OnSceneLoaded(scene));
    }

    private void Replace(string scene)
    {
        var roots = stage.Resources.Catalog.BuildScene(scene);

        // Destruction hooks may leave more objects at the top level.
        while (stage.TopLevel.Find(root => !root.KeepAcrossScenes) is { } old)
            old.DestroyNow();

        CurrentName = scene;
        roots.ForEach(root => root.Enter());
        roots.ForEach(root => root.RefreshActivity());
    }
}
