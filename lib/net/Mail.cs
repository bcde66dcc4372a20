using Lib.Core;

namespace Lib.Net;

/// <summary>Mails a benchmark report to the developer's own account; with no account set, nothing is sent.</summary>
public static class Mail
{
    private const int SubmissionPort = 587;

    public static void Send(string mailBody)
    {
        string? account = Settings.Get("MAIL_ACCOUNT"), password = Settings.Get("MAIL_PASSWORD"), host = Settings.Get("MAIL_HOST");
        if (account is null || password is null || host is null)
            return;

        if (Lib.Mail.CreateClient(new(host, host, SubmissionPort), new(account, password)).Send("Benchmark email", mailBody, account))
            EngineLog.Info("Succes sending email");
    }
}
