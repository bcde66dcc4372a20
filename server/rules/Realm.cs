namespace Server;

/// <summary>What all players of one server share.</summary>
internal sealed class Realm
{
    // Read-only, so every server of a process uses one copy.
    private static readonly Lazy<IData> SharedData = new(DataFolder.Load);
    private static readonly Lazy<HouseRules> SharedRules = new(HouseRules.Load);
    private static readonly Lazy<BotRoster> SharedBots = new(() => new BotRoster(SharedData.Value, SharedRules.Value));

    /// <summary>Loads what every server of the process shares, so that the first request finds it ready.</summary>
    public static void Prepare() => _ = SharedBots.Value;

    public Realm(ServerOptions options)
    {
        AllowsPractice = options.AllowPractice;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Database = new Database(options.DataFolder);
        Devices = new DeviceStore(Database);
    }

    public IData Data => SharedData.Value;

    public HouseRules Rules => SharedRules.Value;

    public BotRoster Bots => SharedBots.Value;

    public bool AllowsPractice { get; }

    public Random Random { get; }

    public Database Database { get; }

    public DeviceStore Devices { get; }
}
