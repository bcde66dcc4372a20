using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The button of an on/off switch, and what it shows while on.</summary>
public sealed class SwitchView : Component
{
    public CButton BtnSwitch = null!;
    public SceneObject ImgTick = null!;

    public void Switch(bool on) => ImgTick.Active = on;
}
