using Lib.Ui;

namespace App.Shell;

/// <summary>The intro's interface. The logo stands in the scene itself, because it shows before the interface runs.</summary>
public sealed class UiIntroSceneController : UiSceneController
{
    public void Hide() => Owner.Tree().ForEach(member => member.Active = false);
}
