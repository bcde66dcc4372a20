using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the combat-skill picker.</summary>
public sealed class HeroSkillView : Window
{
    public UiScrollView SkillScrollView = null!;
    public CButton BtnBack = null!;
}
