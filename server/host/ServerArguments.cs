using Microsoft.AspNetCore.Http;

namespace Server;

/// <summary>
/// Checks the stand-alone server's settings before it opens anything, so that a mistake gets one line that says what is wrong.
/// </summary>
internal static class ServerArguments
{
    private const string Example = "such as http://127.0.0.1:5080";

    public static string? Problem(string urls, string dataFolder, string? signingKey) =>
        (dataFolder.Length == 0 ? "--data names no folder; give the folder of the account database." : null)
        ?? AddressProblem(urls)
        ?? RequestSignature.SharedKeyProblem(signingKey);

    private static string? AddressProblem(string urls)
    {
        if (urls.Trim().Length == 0)
            return $"--urls names no address; give one to listen on, {Example}.";

        foreach (var url in urls.Split(';'))
        {
            // Plain http only: the server has no certificate to answer https with.
            if (!TryParse(url, out var address) || !address.Scheme.Equals("http", StringComparison.OrdinalIgnoreCase))
                return $"--urls: '{url}' is not an address to listen on, {Example}.";
            if (address.Port is < 0 or > ushort.MaxValue)
                return $"--urls: '{url}' names port {address.Port}, but a port lies between 0 and {ushort.MaxValue}.";
            if (address.Port == 0 && address.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase))
                return $"--urls: '{url}' names port 0 with localhost, which cannot be bound; name 127.0.0.1 or a port.";
        }

        return null;
    }

    private static bool TryParse(string url, out BindingAddress address)
    {
        try
        {
            address = BindingAddress.Parse(url);
            return true;
        }
        catch (FormatException)
        {
            address = null!;
            return false;
        }
    }
}
