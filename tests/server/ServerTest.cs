using System.Text.Json.Nodes;
using App.Data;
using Tests.Content;
using Tools.Bench;

namespace Tests.Hosting;

/// <summary>A server on a manual clock, and a new player who has logged in.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Victory = "{'time':20000,'eventType':2,'side':1}";
    protected const string Defeat = "{'time':20000,'eventType':2,'side':0}";

    protected ServerTest()
    {
        Server = new TrialServer(Clock);
        Player = Server.NewPlayer();
    }

    protected static IData Data => Shipped.Data;

    protected ManualClock Clock { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));

    protected TrialServer Server { get; }

    protected WireClient Player { get; }

    protected int Stamina => (int)At("property.stamina");

    public void Dispose()
    {
        Server.Dispose();
        Assert.Empty(Server.Faults);
    }

    protected static bool IsRefusal(JsonNode detail) => (string?)detail["status"] != "OK";

    protected static string Team(params IEnumerable<string> ids) => $"{{'teams':[['{string.Join("','", ids)}']]}}";

    /// <summary>A member of the profile, by a path such as "info.level".</summary>
    protected JsonNode At(string path, WireClient? player = null) =>
        path.Split('.').Aggregate((JsonNode)(player ?? Player).Profile, (node, name) => node[name]!);

    protected List<string?> Column(string path, string member, WireClient? player = null) =>
        [.. At(path, player).AsArray().Select(row => row![member]?.ToString())];

    protected int Count(string itemId) =>
        (int?)At("property.items").AsArray().FirstOrDefault(item => (string?)item!["id"] == itemId)?["count"] ?? 0;

    protected JsonNode Unit(string id) => At("units.all").AsArray().First(unit => (string?)unit!["instanceId"] == id)!;

    /// <summary>The ids of the player's units that have so many stars.</summary>
    protected IEnumerable<string> Owned(int stars) => At("units.all").AsArray()
        .Where(unit => Data.Units[(string)unit!["typeId"]!].Stars == stars)
        .Select(unit => (string)unit!["instanceId"]!);

    protected List<JsonNode> Letters(int type, WireClient? player = null) =>
        [.. At("inbox.messages", player).AsObject().Where(letter => (int)letter.Value!["type"]! == type)
            .Select(letter => letter.Value!["payload"]!)];

    protected JsonNode Fight(string missionId, string events = Victory)
    {
        Player.Do("start_mission", $"{{'levelId':'{missionId}'}}");
        return Player.Do("finish_mission", $"{{'levelId':'{missionId}','record':{{'events':[{events}]}}}}");
    }

    protected void Wait(TimeSpan time)
    {
        Clock.Advance(time);
        Player.Do("refresh");
    }
}
