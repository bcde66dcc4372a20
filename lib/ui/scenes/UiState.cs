namespace Lib.Ui;

/// <summary>The interface history: the last two scenes visited and the windows that were left open in each.</summary>
public sealed class UiState
{
    private const int MaxSessions = 2;

    private readonly List<SceneSession> sceneSessionStack = [];

    public SceneSession? CurrentSceneSession => sceneSessionStack.LastOrDefault();

    public SceneSession? PreviousSceneSession => sceneSessionStack.Count < 2 ? null : sceneSessionStack[^2];

    public void OnSceneOpen(string name, Scene.Params param)
    {
        sceneSessionStack.Add(new SceneSession(new Scene(name, param)));
        if (sceneSessionStack.Count > MaxSessions)
            sceneSessionStack.RemoveAt(0);
    }

    public void OnWindowOpen(string name, Window.Params param) => CurrentSceneSession?.Windows.Add(new Window(name, param));

    public void OnWindowClose(string name)
    {
        if (CurrentSceneSession?.Windows is { } windows && windows.Find(window => window.Name == name) is { } closed)
            windows.Remove(closed);
    }

    /// <summary>One visit to a scene, with its windows in the order they were opened.</summary>
    public sealed record SceneSession(Scene Scene)
    {
        public List<Window> Windows { get; } = [];
    }

    /// <summary>A request to load a scene.</summary>
    public sealed record Scene(string Name, Scene.Params Param)
    {
        public sealed record Params(object? Data, bool WithTransition)
        {
            public bool WithTransition { get; set; } = WithTransition;
        }
    }

    /// <summary>A request to open a window.</summary>
    public sealed record Window(string Name, Window.Params Param)
    {
        public sealed record Params(object? Param, bool AddBG, bool ToFrontLayer);
    }
}
