namespace Lib.Ui;

/// <summary>What a game tells the interface framework.</summary>
public sealed class UiConfig
{
    /// <summary>The scene table.</summary>
    public List<SceneState> StateMachinesBehavs { get; init; } = [];

    /// <summary>Entries that replace or extend the factory's own.</summary>
    public Dictionary<Type, UiFactory.CompFactory> CompFactories { get; init; } = [];
}
