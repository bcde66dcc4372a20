using System.Security.Cryptography;
using System.Text;

namespace App.Data;

/// <summary>A keyed checksum of a text, as Base64. Characters outside ASCII count as "?".</summary>
public static class HmacSHA1
{
    public static string CreateToken(string message, string secret) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.ASCII.GetBytes(secret), Encoding.ASCII.GetBytes(message)));
}
