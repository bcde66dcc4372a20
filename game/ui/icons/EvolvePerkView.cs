/*
 * Shows a perk's icon, name and description, which EvolvePerkController looks up and passes in
 * ready to display.
 */
using Engine.Drawing;
using Engine.Ui;

namespace App.Ui;

/// <summary>The parts of a perk's row.</summary>
public class EvolvePerkView : Component
{
    public Label LblName = null!, LblDesc = null!;
    public Image ImgIcon = null!;

    public void Init(Sprite? icon, string name, string description) =>
        (ImgIcon.Sprite, LblName.Text, LblDesc.Text) = (icon, name, description);
}
