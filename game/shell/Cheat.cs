namespace App.Shell;

/// <summary>Key-value pairs for developers to hang on a scene.</summary>
public sealed class Cheat : Component
{
    public Dictionary<string, string> Pairs { get; } = [];
}
