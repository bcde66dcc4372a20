using System.Xml.Linq;
using Engine.Ui;

namespace App.Ui;

/// <summary>A plain viewer of the packaged pages, which are well-formed and hold only headings and paragraphs.</summary>
public sealed class PageViewer : Component
{
    public Template Title = null!, Heading = null!, Paragraph = null!;

    /// <summary>Shows a file of the pages folder; a page that is not there leaves the viewer empty.</summary>
    public void Load(string? page)
    {
        Owner.DestroyChildren();
        if (Resources.Find<string>($"Pages/{Path.GetFileNameWithoutExtension(page)}") is not { } markup)
            return;

        foreach (var block in XDocument.Parse(markup).Descendants("body").Elements())
        {
            var style = block.Name.LocalName switch { "h1" => Title, "h2" => Heading, _ => Paragraph };
            style.Instantiate(Owner).Require<Label>().Text = block.Value;
        }
    }
}
