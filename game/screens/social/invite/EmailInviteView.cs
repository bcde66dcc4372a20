/*
 * Lets the controller switch the send button and put rows into the main panel, where they take
 * their pose relative to that panel.
 */
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The invite window's rows and buttons.</summary>
public sealed class EmailInviteView : Window
{
    public CButton BtnSendInvite = null!, BtnBack = null!;
    public SceneObject MainPanelRT = null!;

    public void ActivateSendBtn(bool state) => BtnSendInvite.Interactable = state;

    public void AddMailInput(SceneObject row) => row.SetParent(MainPanelRT, keepWorldPose: false);
}
