using System.Security.Cryptography;
using System.Text;

namespace App.Data;

/// <summary>The signature of a request batch: made by the client, checked by the server.</summary>
public static class RequestSignature
{
    /// <summary>The environment variable that holds the key of a stand-alone server and of its clients.</summary>
    public const string KeyVariable = "SUMMONFIELD_SIGNING_KEY";

    public static string Create(string data, string key) => HmacSHA1.CreateToken(data, key);

    public static bool Matches(string signature, string data, string key) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), Encoding.UTF8.GetBytes(Create(data, key)));
}
