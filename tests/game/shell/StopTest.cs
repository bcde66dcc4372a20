using App.Shell;
using Desktop;
using Tools.Play;
using Xunit.Sdk;

namespace Tests.Shell;

/// <summary>
/// A stretch of play stopped by a crash, a kill or a power cut at each of its writes, on the game's own server or a shared one,
/// and the start that follows each stop.
/// </summary>
public abstract class StopTest : SharedServerTest
{
    protected const string Shared = "shared server";

    private const string Notice = "MessageWindow";

    private string serverFolder = "server";

    /// <summary>Whether the devices play on the shared server; set before anything is played.</summary>
    protected bool OnShared { get; set; }

    protected PlayOptions Device(string device) => OnShared ? OnDevice(device) : new() { DataFolder = Within(device) };

    /// <summary>Plays on a device, taking an image of its folder, and of the shared server's, at each write.</summary>
    protected StopImages Record(string device, Action play) => Record(device, _ => play());

    /// <summary>Like the other, with images between writes too, wherever the play takes one.</summary>
    protected StopImages Record(string device, Action<StopImages> play) =>
        OnShared ? StopImages.Record(play, Within(device), Within(serverFolder)) : StopImages.Record(play, Within(device));

    /// <summary>
    /// Starts the game anew on each image, in folders of its own and with a server of its own copy where one is shared, and
    /// tells of every image that fails.
    /// </summary>
    /// <param name="check">Given the image's place in the recording and the device that holds it.</param>
    protected void Replay(StopImages images, Action<int, string> check)
    {
        List<string> failures = [];
        for (var index = 0; index < images.All.Count; index++)
        {
            var (image, device) = (images.All[index], $"stop-{index}");
            try
            {
                if (OnShared)
                {
                    image.CopyTo(Within(device), Within(serverFolder = $"server-{index}"));
                    RestartServerOn(serverFolder);
                }
                else
                {
                    image.CopyTo(Within(device));
                }

                check(index, device);
            }
            catch (Exception failure) when (failure is XunitException or PlayException)
            {
                failures.Add($"{index} {image}: {failure.Message.ReplaceLineEndings(" ")}");
            }
        }

        Assert.True(failures.Count == 0, $"{failures.Count} of {images.All.Count} stops fail:\n{string.Join('\n', failures)}");
    }

    /// <summary>Starts the game and lets it boot, failing at once where it shows a notice first.</summary>
    protected static GameDriver Start(PlayOptions options)
    {
        var game = new GameDriver(options);
        try
        {
            game.WaitUntil(() => game.Windows.Contains(Notice) || (Root.BootFinished && game.Scene is "Map" or "Landing"), "the boot", 60);
            if (game.Windows.Contains(Notice))
                Assert.Fail($"The start says: {game.WaitWindow(Notice).TextOf(Notice)}");
            return game.WaitForBoot();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The players that the device's server has stored, read from a copy so that its files stay as they are.</summary>
    protected int Players(string device)
    {
        var folder = OnShared ? Within(serverFolder) : Path.Combine(Within(device), "server");
        var copy = Directory.CreateDirectory(Within($"{device}-accounts")).FullName;
        foreach (var file in Directory.GetFiles(folder, "accounts.db*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), overwrite: true);

        // The computer's players are never stored.
        return (int)AccountsFile.Query<long>(copy, "SELECT count(*) FROM players").Single();
    }

    protected string ClientFolder(string device)
    {
        if (!OnShared)
            return Within(device);

        using var link = ServerLink.Remote(OnDevice(device).ServerUrl!, Within(device));
        return link.ClientFolder;
    }
}
