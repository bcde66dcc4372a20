namespace App.Data;

/// <summary>
/// The access token of the stand-in social network. Anyone can make one, so only a server that allows practice services takes it.
/// </summary>
public static class PracticeToken
{
    public static string For(string accountId) => $"practice:{accountId}";
}
