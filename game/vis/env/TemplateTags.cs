namespace App.Vis;

/// <summary>Words by which tools can sort templates.</summary>
public interface ITemplateTags
{
    List<string> Tags { get; set; }
}

/// <inheritdoc cref="ITemplateTags"/>
public sealed class TemplateTags : Component, ITemplateTags
{
    public List<string> Tags { get; set; } = [];
}
