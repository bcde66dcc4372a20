namespace App.Tutorials;

/// <summary>One scripted step of the tutorial.</summary>
public sealed class Part(string id)
{
    public string Id { get; } = id;

    public bool Finished { get; set; }
}
