using Lib.Ui;

namespace App.Screens.Social;

/// <summary>Collects and checks up to five e-mail addresses to invite. The game sends no mail to them.</summary>
public sealed class EmailInviteController : WindowController
{
    public const string WindowName = "MailInviteFriendWindow";

    private const int MostRows = 5;

    public Template InputFieldRes = null!;

    private readonly List<EmailInputFieldController> mailInputs = [];
    private List<string> emails = [];
    private int inputFieldIndex;

    /// <summary>Raised for each address when the player presses send. The game itself does not listen.</summary>
    public event Action<string>? Invited;

    private EmailInviteView MailView => Require<EmailInviteView>();

    public static bool VerifyEmailAddress(string address) =>
        address.Split('@') is [{ Length: > 0 }, var domain] && domain.Split('.') is [{ Length: > 0 }, .., { Length: > 0 }];

    public override void Init(object? param)
    {
        CreateInputField();
        MailView.ActivateSendBtn(false);
    }

    public void SendInvitation() => emails.ForEach(address => Invited?.Invoke(address));

    private void CreateInputField()
    {
        var row = InputFieldRes.Instantiate().Named($"InputFieldEmail{inputFieldIndex}").Require<EmailInputFieldController>();
        row.Init(inputFieldIndex++);
        row.View.BtnRemove.OnClick.Add(() => RemoveInputField(row));
        row.View.InputEmail.EditEnded += _ => OnEndEdit();
        mailInputs.Add(row);
        MailView.AddMailInput(row.Owner);
    }

    private void RemoveInputField(EmailInputFieldController row)
    {
        mailInputs.Remove(row);
        row.Owner.Destroy();
        if (VerifyAllAddresses())
            SaveAddresses();
    }

    private void OnEndEdit()
    {
        // An edit also ends when the window goes, and then no row may be added to it.
        if (!Owner.ActiveInTree || !VerifyAllAddresses())
            return;

        SaveAddresses();
        if (mailInputs.Count < MostRows && mailInputs[^1].Address.Length > 0)
            CreateInputField();
    }

    private bool VerifyAllAddresses()
    {
        var allValid = true;
        foreach (var row in mailInputs)
            allValid &= row.Address.Length == 0 ? mailInputs.Count > 1 : Verify(row);

        MailView.ActivateSendBtn(allValid);
        return allValid;
    }

    private bool Verify(EmailInputFieldController row)
    {
        var valid = VerifyEmailAddress(row.Address);
        row.ShowWarningLbl(!valid, Context.Text("STR_INVITE_WRONG_FORMAT"));
        return valid;
    }

    private void SaveAddresses() => emails = [.. mailInputs.Select(row => row.Address).Where(address => address.Length > 0)];
}
