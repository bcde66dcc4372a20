/*
 * Logs the player in without a dialog, under an account id that the key-value store keeps, so that
 * a later login on the same installation finds the same account. Callbacks go through
 * PlatformServices.Later and arrive after the call has returned.
 */
using App.Data;
using Lib.Analytics;

namespace App.Shell;

/// <summary>A social network with one account per installation.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public SocialLogin? CurrentLogin { get; private set; }

    public void Init(string appId, string locale, Action onInitialized)
    {
        // Already true while the callback is still waiting for its frame.
        IsInitialized = true;
        PlatformServices.Later(onInitialized);
    }

    public void ActivateApp() => AnalyticsServices.Current.AppEvents.LogAppEvent("activate_app");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin?> onResult) => PlatformServices.Later(() =>
    {
        var accountId = PlatformServices.InstallationId("localSocialAccount");
        // CurrentLogin is assigned before the callback runs, so a handler that reads the property
        // sees the new login.
        onResult(CurrentLogin = new SocialLogin(accountId, PracticeToken.For(accountId)));
    });

    public void LogOut() => CurrentLogin = null;
}
