using App.Shell;
using Engine.Drawing;

namespace App.Effects;

/// <summary>Fills the world text beside it from the text files.</summary>
public sealed class WorldCaption : Component
{
    public string TextId = "";

    protected override void OnCreate() => Require<WorldText>().Text = Root.Instance.Text.GetText(TextId) ?? TextId;
}
