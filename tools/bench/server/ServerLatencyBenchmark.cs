/*
 * Measures how long the server takes to answer a batch, first for one player and then for fifty at
 * once. Run starts one server for all measurements, Measure creates the accounts and plays them in
 * parallel, and Play times each batch of a fixed round. Only the single player's 99th percentile
 * decides the result; the crowd's figures are just printed.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tools.Play;

namespace Tools.Bench;

/// <summary>The round trip of a batch over loopback HTTP, for accounts that own every unit and item.</summary>
public sealed class ServerLatencyBenchmark : IBenchmark
{
    private const double BudgetMs = 20;
    private const int Crowd = 50;

    public string Name => "server-latency";

    public bool Run(TextWriter output)
    {
        using var server = new TrialServer();
        // These times are thrown away: the first requests also pay for compiling and connecting,
        // which would spoil the figures.
        Measure(server, players: 1, batches: 500);
        var alone = Measure(server, players: 1, batches: 2000);
        var crowd = Measure(server, Crowd, batches: 100);
        output.WriteLine($"   1 player: {alone.Summary()} (budget {BudgetMs} ms at the 99th)");
        output.WriteLine($"   {Crowd} players, never pausing: {crowd.Summary()}");
        return alone.Percentile(99) <= BudgetMs;
    }

    private static List<double> Measure(TrialServer server, int players, int batches)
    {
        var clients = Enumerable.Range(0, players).Select(_ => server.NewPlayer().Enrich()).ToList();
        var times = Task.WhenAll(clients.Select(client => Task.Run(() => Play(client, batches)))).GetAwaiter().GetResult();
        return [.. times.SelectMany(list => list)];
    }

    private static async Task<List<double>> Play(WireClient client, int batches)
    {
        // The order counts: a mission is started before it is finished. With seven batches to a
        // round, 2000 batches make 285 rounds and five batches more.
        JsonObject[][] round =
        [
            [WireClient.Action("start_mission", "{'levelId':'ep01_main01'}")],
            [WireClient.Action("finish_mission", "{'levelId':'ep01_main01','record':{'events':[{'time':9000,'eventType':2,'side':1}]}}")],
            [WireClient.Action("apply_cheat", "{'unlockContent':false,'unlockInbox':false}")],
            [WireClient.Action("refill_stamina", "{'pvp':false}")],
            [WireClient.Action("buy_shop_chest", "{'tableId':'ChestShop_NormalChest','amount':10}")],
            [WireClient.Action("get_season_state"), WireClient.Action("get_pvp_candidates", "{'amount':3,'refresh':true}")],
            [WireClient.Action("user_info")],
        ];
        var times = new List<double>();
        for (var batch = 0; batch < batches; batch++)
        {
            // The time covers the client's share too: writing and signing the batch, parsing the
            // reply and adopting it.
            var start = Stopwatch.GetTimestamp();
            await client.SendAsync(round[batch % round.Length]);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }
}
