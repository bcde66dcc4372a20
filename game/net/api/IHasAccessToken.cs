namespace App.Net;

/// <summary>A request that carries a social network's access token.</summary>
public interface IHasAccessToken
{
    string AccessToken { get; }
}
