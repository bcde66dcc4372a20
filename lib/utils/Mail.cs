using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Lib;

/// <summary>Sends plain mail over SMTP. TLS with a valid certificate is required before the login.</summary>
public sealed class Mail(Mail.SmtpServerInfo smtpServer, Mail.CredentialInfo credential)
{
    private const int TimeLimitMs = 15_000;

    public SmtpServerInfo SmtpServer { get; } = smtpServer;

    public CredentialInfo Credential { get; } = credential;

    public static Mail CreateClient(SmtpServerInfo smtpServer, CredentialInfo credential) => new(smtpServer, credential);

    /// <summary>Blocks until the attempt is over. A failure is neither raised nor logged.</summary>
    /// <returns>Whether the server took the mail.</returns>
    public bool Send(string subject, string mailBody, string to)
    {
        try
        {
            using var message = new MimeMessage { Subject = subject, Body = new TextPart("plain") { Text = mailBody } };
            message.From.Add(MailboxAddress.Parse(Credential.UserName));
            message.To.Add(MailboxAddress.Parse(to));

            using var client = new SmtpClient { Timeout = TimeLimitMs };
            client.Connect(SmtpServer.Host, SmtpServer.Port, SecureSocketOptions.StartTls);
            client.Authenticate(Credential.UserName, Credential.Password);
            client.Send(message);
            client.Disconnect(quit: true);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Where mail goes. Only <paramref name="Host"/> and <paramref name="Port"/> are dialled.</summary>
    public sealed record SmtpServerInfo(string Smtp, string Host, int Port);

    /// <summary>Not a record, whose text form would show the password.</summary>
    public sealed class CredentialInfo(string userName, string password)
    {
        public string UserName { get; } = userName;

        public string Password { get; } = password;
    }
}
