namespace App.Shell;

/// <summary>A social account and the token that proves it. Not a record, so that the token is never printed.</summary>
public sealed class SocialLogin(string accountId, string accessToken)
{
    public string AccountId { get; } = accountId;

    public string AccessToken { get; } = accessToken;
}
