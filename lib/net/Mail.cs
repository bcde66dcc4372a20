using Engine;
using Lib.Core;

namespace Lib.Net;

/// <summary>Mails a benchmark report to the developer's own account; with no account set, nothing is sent.</summary>
public static class Mail
{
    private const int SubmissionPort = 587;

    public static void Send(string mailBody)
    {
        if ((Settings.Get("MAIL_ACCOUNT"), Settings.Get("MAIL_PASSWORD"), Settings.Get("MAIL_HOST")) is not ({ } account, { } password, { } host))
            return;

        if (Lib.Mail.CreateClient(new(host, host, SubmissionPort), new(account, password)).Send("Benchmark email", mailBody, account))
            EngineLog.Info("Succes sending email");
    }
}
