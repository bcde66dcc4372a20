/*
 * Holds the parts of one address row and fades the input's placeholder to half opacity, if it has
 * one.
 */
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The parts of an address's row.</summary>
public sealed class EmailInputFieldView : Component
{
    public CButton BtnRemove = null!;
    public InputField InputEmail = null!;
    public Label LblWrongEmail = null!;

    public void Init() => InputEmail.Placeholder?.Alpha = 0.5f;
}
