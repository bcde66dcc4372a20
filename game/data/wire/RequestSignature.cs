using System.Security.Cryptography;
using System.Text;

namespace App.Data;

/// <summary>The signature of a request batch: made by the client, checked by the server.</summary>
public static class RequestSignature
{
    /// <summary>The environment variable that holds the key of a stand-alone server and of its clients.</summary>
    public const string KeyVariable = "SUMMONFIELD_SIGNING_KEY";

    /// <summary>The shortest key that a shared server and its players may use: one signed batch gives a shorter one away.</summary>
    public const int MinKeyLength = 32;

    public static string Create(string data, string key) => HmacSHA1.CreateToken(data, key);

    /// <summary>What is wrong with the key of a shared server, in one line, or null when it may be used.</summary>
    public static string? SharedKeyProblem(string? key) => key switch
    {
        null or "" => $"Set {KeyVariable} to a secret of {MinKeyLength} characters or more, the same for the server and its players.",
        { Length: < MinKeyLength } =>
            $"{KeyVariable} has {key.Length} characters, but needs {MinKeyLength} or more: "
            + "anyone who has seen one signed batch can find a shorter key.",
        // Signing reads every other character as "?", so such a key is weaker than it looks. The line names no character of it.
        _ when key.AsSpan().IndexOfAnyExceptInRange(' ', '~') is var place and >= 0 =>
            $"{KeyVariable}: character {place + 1} is not printable 7-bit ASCII, which signing cannot tell apart; "
            + "use letters, digits, spaces and punctuation of ASCII only.",
        _ => null,
    };

    public static bool Matches(string signature, string data, string key) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signature), Encoding.UTF8.GetBytes(Create(data, key)));
}
