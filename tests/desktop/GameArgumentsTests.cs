/*
 * Runs the checks on the data folder, the server address and the signing key, and compares the
 * message of the exception with the expected problem. The key is read from an environment
 * variable, which the whole process shares, so Dispose puts back the value found when the test
 * object was made.
 */
using App.Data;
using Desktop;

namespace Tests.DesktopHost;

public sealed class GameArgumentsTests : IDisposable
{
    private const string Server = "http://127.0.0.1:5080";

    private readonly string? keyBefore = Environment.GetEnvironmentVariable(RequestSignature.KeyVariable);

    public void Dispose() => Environment.SetEnvironmentVariable(RequestSignature.KeyVariable, keyBefore);

    /// <summary>
    /// Positions in the messages count from one: "thirty-two characters," takes 22 characters, so a
    /// tab right after it is character 23.
    /// </summary>
    [Theory]
    [InlineData("", null, null, "--data names no folder")]
    [InlineData("progress", "", "thirty-two characters, not less.", "'' is not a server's address")]
    [InlineData("progress", Server, null, $"Set {RequestSignature.KeyVariable}")]
    [InlineData("progress", Server, "...", "has 3 characters, but needs 32 or more: anyone who has seen one signed batch")]
    [InlineData("progress", Server, "thirty-one characters, no more.", "has 31 characters")]
    [InlineData("progress", Server, "thirty-two characters, café noir", "character 27 is not printable 7-bit ASCII")]
    [InlineData("progress", Server, "thirty-two characters,\tnot less.", "character 23 is not printable 7-bit ASCII")]
    [InlineData("progress", Server, "thirty-two characters, not less.", null)]
    public void Arguments_that_cannot_work_are_refused_with_what_is_wrong(string data, string? server, string? key, string? problem)
    {
        // A null key removes the variable, which gives the rows where none is set.
        Environment.SetEnvironmentVariable(RequestSignature.KeyVariable, key);

        var error = Record.Exception(() =>
        {
            // Comes first, so a bad folder is refused before a link is tried.
            var folder = GameArguments.DataFolder(data);
            if (server is not null)
                ServerLink.Remote(server, folder).Dispose();
        });

        if (problem is null)
            Assert.Null(error);
        else
            Assert.Contains(problem, Assert.IsType<ArgumentException>(error).Message, StringComparison.Ordinal);
    }
}
