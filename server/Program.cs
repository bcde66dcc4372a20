/*
 * Parses the command line, checks the settings and runs a GameServer until a stop is requested or
 * its database is lost. Main declares the options and passes their values to Serve, which takes
 * the signing key from the environment so that it never appears among the arguments. Serve has
 * ServerArguments check the settings before anything is opened. It returns 0 after a requested
 * stop, and 1 with a message on standard error for bad settings or a start refused for a cause it
 * catches.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Server;

/// <summary>The stand-alone server.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var data = new Option<string>("--data") { Description = "The folder of the account database.", Required = true };
        var practice = new Option<bool>("--allow-practice") { Description = "Honour stand-in purchases, social tokens and cheats." };
        var command = new RootCommand($"The Summonfield server. Its signing key is read from {RequestSignature.KeyVariable}.")
        {
            urls, data, practice,
        };
        command.SetAction((given, stop) =>
            Serve(given.GetRequiredValue(urls), given.GetRequiredValue(data), given.GetValue(practice), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string urls, string folder, bool allowPractice, CancellationToken stop)
    {
        var key = Environment.GetEnvironmentVariable(RequestSignature.KeyVariable);
        if (ServerArguments.Problem(urls, folder, key) is { } problem)
        {
            await Console.Error.WriteLineAsync(problem);
            return 1;
        }

        try
        {
            using var server = GameServer.Start(
                new() { DataFolder = folder, SigningKey = key!, Urls = urls, AllowPractice = allowPractice });
            Console.WriteLine($"Listening on {server.Address}");
            // WhenAny completes without throwing, whether the delay is cancelled by the stop token
            // or Failure faults. The next line therefore awaits Failure itself to rethrow its
            // exception; after a plain stop Failure is still incomplete, and the exit code is 0.
            await Task.WhenAny(server.Failure, Task.Delay(Timeout.Infinite, stop));
            await (server.Failure.IsCompleted ? server.Failure : Task.CompletedTask);
            return 0;
        }
        // Whether an address is free and within reach shows only when it is tried.
        catch (Exception error) when (error is SocketException || error.InnerException is AddressInUseException)
        {
            // Kestrel wraps an address in use in an IOException, so this clause must stand before
            // the one for IOException, or the message would not name --urls.
            await Console.Error.WriteLineAsync($"--urls: cannot listen on {urls}: {error.GetBaseException().Message}.");
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            await Console.Error.WriteLineAsync(error.Message);
            return 1;
        }
    }
}
