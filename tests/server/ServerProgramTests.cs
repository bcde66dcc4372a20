/*
 * Starts the server's DLL through dotnet with one bad setting per case, and checks that it exits
 * with code 1, prints a single line naming the problem to standard error and leaves the data
 * folder empty. Each case gets a temporary folder of its own, as xUnit makes a new instance per
 * case and disposes it after.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using App.Data;

namespace Tests.Hosting;

/// <summary>The stand-alone server, started as its user starts it.</summary>
public sealed class ServerProgramTests : IDisposable
{
    private const string Key = "a signing key of thirty-two or more characters";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("summonfield-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// DIR in an argument becomes the temporary folder and TAKEN the address of a port already in
    /// use; a null key leaves the variable unset.
    /// </summary>
    [Theory]
    [InlineData(Key, "--data names no folder", "--data", "")]
    [InlineData(Key, "'http://127.0.0.1:99999' names port 99999", "--urls", "http://127.0.0.1:99999", "--data", "DIR")]
    [InlineData(Key, "--urls names no address", "--urls", "", "--data", "DIR")]
    [InlineData(Key, "'ftp://127.0.0.1:80' is not an address", "--urls", "ftp://127.0.0.1:80", "--data", "DIR")]
    [InlineData(Key, "'https://127.0.0.1:5080' is not an address", "--urls", "https://127.0.0.1:5080", "--data", "DIR")]
    [InlineData(Key, "'http://localhost:0' names port 0 with localhost, which cannot be bound", "--urls", "http://localhost:0", "--data", "DIR")]
    [InlineData(Key, "--urls: cannot listen on http://127.0.0.1:", "--urls", "TAKEN", "--data", "DIR")]
    [InlineData(Key, "--urls: cannot listen on http://unix:", "--urls", "http://unix:DIR/missing/server.sock", "--data", "DIR")]
    [InlineData("...", "has 3 characters, but needs 32 or more: anyone who has seen one signed batch", "--data", "DIR")]
    [InlineData("thirty-one characters, no more.", "has 31 characters", "--data", "DIR")]
    [InlineData("éééééééééééééééééééééééééééééééé", "character 1 is not printable 7-bit ASCII", "--data", "DIR")]
    [InlineData(null, $"Set {RequestSignature.KeyVariable}", "--data", "DIR")]
    public async Task A_setting_that_cannot_work_gets_one_line_and_opens_nothing(string? key, string problem, params string[] arguments)
    {
        // Port 0 lets the system pick a free port, and the listener holds it until the server has
        // ended, so the bind must fail.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Summonfield.Server.dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument.Replace("DIR", folder.FullName).Replace("TAKEN", $"http://{taken.LocalEndpoint}"));
        // The child inherits this process's variables, so a key set on the developer's machine
        // would spoil the null case.
        start.Environment.Remove(RequestSignature.KeyVariable);
        if (key is not null)
            start.Environment[RequestSignature.KeyVariable] = key;

        using var server = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // Both reads start before the wait: a child that fills a pipe nobody reads would block and
        // not exit.
        var (output, error) = (server.StandardOutput.ReadToEndAsync(patience.Token), server.StandardError.ReadToEndAsync(patience.Token));
        try
        {
            await server.WaitForExitAsync(patience.Token);
        }
        finally
        {
            // After a timeout this ends a server that did start; one that has exited is left as it
            // is.
            server.Kill();
        }

        Assert.Equal((1, ""), (server.ExitCode, await output));
        Assert.Contains(problem, Assert.Single((await error).Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Empty(folder.GetFileSystemInfos());
    }
}
