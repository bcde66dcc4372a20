/*
 * Holds the form's controls and shows results by colour: black for success, red for failure.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>One input, a button that sends it, and a line for the answer.</summary>
public class AddFriendView : Window
{
    public CButton BtnAddFriend = null!, BtnBack = null!;
    public InputField InputAccoundID = null!;
    public Label LblResult = null!;

    public void Initialze()
    {
        InputAccoundID.Placeholder?.Alpha = 0.5f;
        ShowResult(false, "", success: true);
    }

    /// <summary>
    /// With state false the text is dropped, whatever it says. The input takes the result's colour
    /// too, so a refused id turns red along with its message.
    /// </summary>
    public void ShowResult(bool state, string text, bool success)
    {
        (LblResult.Text, LblResult.Shadow, LblResult.Color) = (state ? text : "", success, success ? Color.Black : Color.Red);
        SetNameColor(LblResult.Color);
    }

    public void SetNameColor(Color color) => InputAccoundID.TextLabel.Color = color;
}
