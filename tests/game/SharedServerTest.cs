using App.Data;
using Server;
using Tools.Play;

namespace Tests;

/// <summary>A server that runs apart from the game, as the README's shared one does, and the data folders of devices beside it.</summary>
public abstract class SharedServerTest : IDisposable
{
    private const string SigningKey = "a key for this test, long enough to sign";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("summonfield-");
    private readonly string? keyBefore = Environment.GetEnvironmentVariable(RequestSignature.KeyVariable);
    private GameServer server;

    protected SharedServerTest()
    {
        Environment.SetEnvironmentVariable(RequestSignature.KeyVariable, SigningKey);
        server = Start(Within("server"), address: null);
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
        Environment.SetEnvironmentVariable(RequestSignature.KeyVariable, keyBefore);
        GC.SuppressFinalize(this);
    }

    /// <summary>Another server on the same address, as when its keeper starts it again, maybe by mistake on another folder.</summary>
    protected void RestartServerOn(string name)
    {
        var address = server.Address.GetLeftPart(UriPartial.Authority);
        server.Dispose();
        server = Start(Within(name), address);
    }

    protected PlayOptions OnDevice(string device) => new() { DataFolder = Within(device), ServerUrl = $"{server.Address}" };

    protected string Within(string name) => Path.Combine(folder.FullName, name);

    private static GameServer Start(string dataFolder, string? address) => GameServer.Start(new ServerOptions
    {
        Urls = address ?? "http://127.0.0.1:0",
        DataFolder = dataFolder,
        SigningKey = SigningKey,
        AllowPractice = true,
    });
}
