using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The row of one address. Every row but the window's first can be removed.</summary>
public sealed class EmailInputFieldController : Controller
{
    public EmailInputFieldView View => Require<EmailInputFieldView>();

    public string Address => View.InputEmail.Text;

    public void Init(int index)
    {
        View.Init();
        ShowRemoveBtn(index > 0);
    }

    public void ShowWarningLbl(bool state, string text) => (View.LblWrongEmail.Text, View.LblWrongEmail.Owner.Active) = (text, state);

    private void ShowRemoveBtn(bool state) => View.BtnRemove.Owner.Active = state;
}
