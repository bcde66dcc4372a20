/*
 * Holds the parts of the customisation window; HeroCustomController fills the summoner sprite and
 * the name field.
 */
using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the customisation window.</summary>
public sealed class HeroCustomView : Window
{
    public UiSprite SprCharacter = null!;
    public CButton BtnChangeHair = null!, BtnBack = null!, BtnConfirm = null!;
    public InputField InputNameField = null!;
}
