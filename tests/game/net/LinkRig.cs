/*
 * Sets up the client's network link for tests: a session, its queue, the local handlers and a
 * connection to a loopback server. An action put in through Actions leaves when the scheduler
 * ticks, reaches Serve, is recorded in Batches and gets the reply that Answer gives. The reply is
 * read when the stage steps, so Tick alone stops between sending and reading while Run does both.
 * The rig is also the session's host and counts the restarts asked of it. Relaunch replaces the
 * client but keeps the store, the data folder and all records.
 */
using App.Data;
using App.Net;
using App.Shell;
using App.User;
using Engine.Platform;
using Lib.Core;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;
using Tests.Content;
using Tests.Platform;

namespace Tests.Net;

/// <summary>The client's whole link on a bare stage, against a loopback server whose answers the test scripts.</summary>
internal sealed class LinkRig : ISessionHost, IDisposable
{
    public const string SigningKey = "a key for tests";

    private readonly LoopbackServer server;
    private readonly Stage stage;
    private Scheduler scheduler = new();
    private SceneObject? runner;

    public LinkRig()
    {
        server = new LoopbackServer(Serve);
        Address = new Uri(server.Url);

        stage = new Stage(new Host { Clock = Clock });
        Saver = new PlayerPrefDataSaver();
        Answer = batch => Ok(batch);
        // Comes last, because it builds the client from the address, the stage and the saver set
        // above.
        Relaunch();
    }

    public static IData Data => Shipped.Data;

    /// <summary>A device two hours east of UTC.</summary>
    public ManualClock Clock { get; } = new(
        new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "", ""));

    /// <summary>The server that the next launch talks to; at first the scripted one.</summary>
    public Uri Address { get; set; }

    /// <summary>Whether the next launch takes that server for the game's own.</summary>
    public bool OwnServer { get; set; }

    public string DataFolder => stage.Host.DataFolder;

    public IDataSaver Saver { get; }

    /// <summary>Gives the reply to a batch: its body, or an HTTP status code.</summary>
    public Func<JObject, JToken> Answer { get; set; }

    public List<JObject> Batches { get; } = [];

    public List<NetError> Errors { get; } = [];

    public List<string> Notices { get; } = [];

    public int Restarts { get; private set; }

    public int StartsAnew { get; private set; }

    public Session Session { get; private set; } = null!;

    public LocalServer Local { get; private set; } = null!;

    public INetActions Actions => new NetActions(Session);

    /// <summary>
    /// One string per batch with its action types in sending order, such as "inbox+friend_confirm".
    /// </summary>
    public IEnumerable<string> BatchTypes => Batches.Select(batch => string.Join('+', batch["actions"]!.Select(action => action["type"])));

    /// <summary>
    /// Builds a good reply that echoes the batch's request id and gives each of its actions a
    /// reaction under the same id. Tests provoke faults by passing a bad detail, bad updates or a
    /// made-up batch.
    /// </summary>
    public static JObject Ok(JObject batch, string detail = "{status:'OK'}", string updates = "{}") => new()
    {
        ["responseId"] = batch["requestId"],
        ["responseCode"] = "OK",
        ["time"] = "2030-05-01T12:00:00.000Z",
        ["updates"] = WireReader.Parse(updates),
        ["reactions"] = new JArray(
            batch["actions"]!.Select(action => new JObject { ["id"] = action["id"], ["detail"] = WireReader.Parse(detail) })),
    };

    /// <summary>Starts the client afresh on the same store, as after a crash.</summary>
    public void Relaunch()
    {
        // Ends the work that the previous client's connection had running on this object.
        runner?.DestroyNow();
        runner = SceneObject.Create("Link");
        // Tick drives only the current scheduler, so whatever the previous client had planned is
        // dropped with the old one, as in a crash.
        scheduler = new Scheduler();
        Session = new Session(new UserSerializer(Saver, stage.Host.DataFolder), this);
        Session.UserUpdater = new UserUpdater(Session);
        // The list outlives the session, so errors from several launches add up in it.
        Session.OnNetError += Errors.Add;
        Local = new LocalServer(scheduler, Session);
        var connection = new ServerConnection(new ServerEndpoint(Address, SigningKey) { IsOwn = OwnServer }, stage.Host.Http, runner.Add<Runner>(), id => id);
        Session.Queue = new ServerQueue(Session, scheduler, Local, connection);
    }

    /// <summary>A level 1 player with one unit in the team and full stamina.</summary>
    public UserModel CreateUser()
    {
        var profile = Session.UserProfile;
        profile.Level = 1;
        profile.StaminaPve.Value = profile.StaminaPve.MaxValue = 10;
        // The empty team has to be there before the unit below is added to the party.
        profile.Teams.ListOfTeams.Add([]);
        Session.Data = Data;
        Session.User = new UserFactory(Session, scheduler).Create();
        Session.User.AddUnit("u1", "Peasant1", addToParty: true);
        return Session.User;
    }

    /// <summary>Ticks the scheduler alone, so that replies are not read yet.</summary>
    public void Tick(int times = 1)
    {
        for (var tick = 0; tick < times; tick++)
            scheduler.Update((int)Time.UnixSeconds);

        // The server answers in real time, not in frames. Waiting until no call is in flight keeps
        // the number of frames a test needs the same on slow machines; after 20 seconds the test
        // fails.
        Assert.True(SpinWait.SpinUntil(() => stage.Host.Http.InFlight == 0, TimeSpan.FromSeconds(20)));
    }

    /// <summary>
    /// Alternates ticks and steps, so a reply read in one frame can lead to the next batch in a
    /// later one.
    /// </summary>
    public void Run(int frames = 12)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Tick();
            stage.Step();
        }
    }

    public void Restart() => Restarts++;

    public void StartAnew() => StartsAnew++;

    public void AskToRestart(string textId) => Notices.Add(textId);

    public void Dispose()
    {
        // The folder need not exist, since a test may never have written to it.
        if (Directory.Exists(stage.Host.DataFolder))
            Directory.Delete(stage.Host.DataFolder, recursive: true);

        stage.Dispose();
        server.Dispose();
    }

    private async Task Serve(HttpContext call)
    {
        var form = await call.Request.ReadFormAsync();
        var data = form["data"].ToString();
        // A call to another path, with another bundle code or a wrong signature never reaches the
        // test's Answer. It gets 903, which surfaces in the test as a network error.
        var wellFormed = call.Request.Path == "/api" && form["bundle_code"] == "10"
            && RequestSignature.Matches(form["sig"].ToString(), data, SigningKey);

        var batch = WireReader.Parse(data);
        // Calls arrive on the server's threads, hence the lock. The batch is added before Answer
        // runs, so an answer that looks at Batches.Count already finds its own batch counted.
        lock (Batches)
            Batches.Add(batch);
        var answer = wellFormed ? Answer(batch) : 903;
        // An integer becomes the status code, and is also written as the body; anything else goes
        // out with status 200.
        call.Response.StatusCode = answer.Type == JTokenType.Integer ? (int)answer : StatusCodes.Status200OK;
        await call.Response.WriteAsync(answer.ToString());
    }

    /// <summary>
    /// Gives the connection a component on the stage to run its work on.
    /// </summary>
    private sealed class Runner : Component;
}
