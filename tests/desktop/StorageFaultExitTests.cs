using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using App.Data;
using Server;
using Tools.Bench;

namespace Tests.Desktop;

/// <summary>The programs themselves, on a data folder that they cannot use. With no display the game tells standard error only.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class StorageFaultExitTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("summonfield-data-").FullName;

    private string Database => Path.Combine(data, "server", "accounts.db");

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("Summonfield.dll", "damaged", "Your saved progress in {0} is damaged.")]
    [InlineData("Summonfield.dll", "read-only", "The game cannot write its data folder {0}.")]
    [InlineData("Summonfield.Server.dll", "damaged", "The account database {0} is damaged")]
    [InlineData("Summonfield.Server.dll", "read-only", "The server cannot write the folder {0}.")]
    public void Each_program_ends_with_one_line_that_names_the_place_and_a_failing_code(string program, string damage, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Database)!);
        File.WriteAllText(Database, "not a database, and long enough that the file's header cannot be read as one at all");
        var place = damage == "damaged" ? Database : Path.GetDirectoryName(Database)!;
        if (damage == "read-only")
            File.Delete(Database);
        using var unwritable = damage == "read-only" ? Unwritable.Make(place) : null;

        var (code, errors) = Run(program, program == "Summonfield.dll" ? data : Path.GetDirectoryName(Database)!);

        Assert.Equal(1, code);
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, line, place), Assert.Single(errors), StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_server_whose_database_stops_taking_writes_answers_500_and_ends_with_one_line_keeping_what_was_committed()
    {
        var folder = Path.GetDirectoryName(Database)!;
        using var server = Process.Start(Start("Summonfield.Server.dll", folder, "--urls", "http://127.0.0.1:0", "--allow-practice"))!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var errors = server.StandardError.ReadToEndAsync(patience.Token);
        var player = new WireClient(new Uri((await server.StandardOutput.ReadLineAsync(patience.Token))!.Split(' ')[^1])).LogIn();
        player.Do("buy_coins", "{'amount':500}");
        var coins = player.Coins;
        int status;
        try
        {
            using (Unwritable.MakeWhileOpen(Database + "-wal"))
            using (Unwritable.MakeWhileOpen(Database))
            {
                (status, _) = await player.Post(player.Batch(WireClient.Action("buy_coins", "{'amount':500}")));
                await server.WaitForExitAsync(patience.Token);
            }
        }
        finally
        {
            server.Kill();
        }

        Assert.Equal(500, status);
        Assert.NotEqual(0, server.ExitCode);
        Assert.StartsWith($"The server cannot write the file {Database}", Assert.Single(Lines(await errors)), StringComparison.Ordinal);
        using var again = GameServer.Start(new ServerOptions { DataFolder = folder, SigningKey = WireClient.SigningKey });
        Assert.Equal(coins, new WireClient(again.Address) { Key = player.Key }.LogIn().Coins);
    }

    private static (int Code, List<string> Errors) Run(string program, string folder)
    {
        using var process = Process.Start(Start(program, folder))!;
        var errors = process.StandardError.ReadToEnd();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, Lines(errors));
    }

    private static ProcessStartInfo Start(string program, string folder, params string[] more)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), "--data", folder, .. more])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = "";
        start.Environment[RequestSignature.KeyVariable] = WireClient.SigningKey;
        return start;
    }

    private static List<string> Lines(string text) => [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
}
