using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using App.Data;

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

    private static (int Code, List<string> Errors) Run(string program, string folder)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), "--data", folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = "";
        start.Environment[RequestSignature.KeyVariable] = new string('k', 64);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, [.. errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
    }
}
