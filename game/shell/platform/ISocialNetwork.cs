namespace App.Shell;

/// <summary>A social network's login.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialLogin? CurrentLogin { get; }

    void Init(string appId, string locale, Action onInitialized);

    void ActivateApp();

    /// <summary>Answers with null when the player gives up.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin?> onResult);

    void LogOut();
}
