using App.Data;
using App.Shell;
using App.User;
using Lib.Dbg;

namespace App.Net;

/// <summary>The state of the link to the server, and the objects of the current player, which the boot fills in.</summary>
public sealed class Session(UserSerializer store, ISessionHost host)
{
    private string userId = store.ReadUserKey();
    private string sessionKey = store.ReadSessionKey();
    private IData? data;
    private UserModel? user;

    // The device's clock minus the server's at the last reply.
    private TimeSpan timeOffset;

    public event Action<NetError>? OnNetError;

    public event Action<string?, WorldChangeHandling>? OnNewWorldVersion;

    public event Action? OnUserDesync;

    public UserSerializer Store { get; } = store;

    public ISessionHost Host { get; } = host;

    /// <summary>The secret user key, not the player's public id.</summary>
    public string UserId
    {
        get => userId;
        set
        {
            if (value != userId)
                Store.SaveUserKey(userId = value);
        }
    }

    public string SessionKey
    {
        get => sessionKey;
        set
        {
            if (value != sessionKey)
                Store.SaveSessionKey(sessionKey = value);
        }
    }

    public bool HasData => data is not null;

    public bool HasUser => user is not null;

    public IData Data
    {
        get => data ?? throw NotYet(nameof(Data));
        set => data = value;
    }

    public UserModel User
    {
        get => user ?? throw NotYet(nameof(User));
        set => user = value;
    }

    public ServerQueue Queue
    {
        get => field ?? throw NotYet(nameof(Queue));
        set;
    }

    public UserProfile UserProfile { get; set; } = new();

    public UserUpdater? UserUpdater { get; set; }

    public BootSequence? BootSequence { get; set; }

    public BootSequence? ResumeSequence { get; set; }

    public void Start() => BootSequence?.Boot();

    public void FireNetError(NetError error) => OnNetError?.Invoke(error);

    public void FireUserDesync() => OnUserDesync?.Invoke();

    public void FireWorldUpdate(string? version)
    {
        if (OnNewWorldVersion is null)
            return;

        var handling = new WorldChangeHandling();
        OnNewWorldVersion(version, handling);
        if (!handling.CancelRestart)
            Host.AskToRestart("STR_WARNING_VERSION_CHANGED");
    }

    public void SetServerTime(DateTime serverUtc) => timeOffset = Time.UtcNow - serverUtc;

    /// <summary>What the device's clock showed when the server's showed this time. The time zone is left as it is.</summary>
    public DateTime ServerTimeToLocalTime(DateTime serverTime)
    {
        try
        {
            return serverTime + timeOffset;
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error($"TODO serverTime {serverTime} timeOffset {timeOffset}");
            return serverTime;
        }
    }

    public long ServerTimeToLocalTime(long serverMilliseconds) => serverMilliseconds + (long)Math.Ceiling(timeOffset.TotalMilliseconds);

    private static InvalidOperationException NotYet(string member) => new($"The boot has not set the session's {member} yet.");

    /// <summary>Lets a listener keep the game running on a new world version.</summary>
    public sealed class WorldChangeHandling
    {
        public bool CancelRestart { get; set; }
    }
}
