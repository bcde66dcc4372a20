namespace App.Shell;

/// <summary>A social network with one account per installation. Its events go nowhere but to the listeners.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public event Action<string, IReadOnlyDictionary<string, object>?>? EventLogged;

    public bool IsInitialized { get; private set; }

    public SocialLogin? CurrentLogin { get; private set; }

    public void Init(string appId, string locale, Action onInitialized)
    {
        IsInitialized = true;
        PlatformServices.Later(onInitialized);
    }

    public void ActivateApp() => LogAppEvent("activate_app");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin?> onResult) => PlatformServices.Later(() =>
    {
        var accountId = PlatformServices.InstallationId("localSocialAccount");
        onResult(CurrentLogin = new SocialLogin(accountId, $"local:{accountId}"));
    });

    public void LogOut() => CurrentLogin = null;

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        EventLogged?.Invoke(name, parameters);

    public void LogPurchase(decimal revenue, string currencyCode, IReadOnlyDictionary<string, object> parameters) =>
        LogAppEvent("purchase", (float)revenue, parameters);
}
