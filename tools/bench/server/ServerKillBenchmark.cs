/*
 * Tests that a batch runs exactly once even if the server dies while handling it. Trial starts the
 * server as a process of its own again and again on one data folder, and each time BuyUntilKilled
 * sends purchases until a timer kills it. The one client lives through all the restarts with its
 * keys and counter, so a batch that got no answer is sent again unchanged. In the end the balances
 * are compared with those that the answered purchases should have left.
 */
using System.Diagnostics;
using App.Data;

namespace Tools.Bench;

/// <summary>Kills the stand-alone server at random moments of a stream of purchases, then checks the books.</summary>
public sealed class ServerKillBenchmark : IBenchmark
{
    private const string Package = "android_1";

    public string Name => "server-kills";

    /// <summary>The gems and coins that the account has, beside those it must have if every batch ran exactly once.</summary>
    public static (int Purchases, (int Gems, int Coins) Expected, (int Gems, int Coins) Actual) Trial(int kills)
    {
        var data = DataFolder.Load();
        var package = data.StorePackages["Android"].First(offer => offer.ID == Package);
        var bundle = data.StoreItems[ShopLists.Coins][0];
        var folder = Directory.CreateTempSubdirectory("summonfield-kills-");
        var random = new Random(kills);
        // This address is never called: WithServer sets the real one before any work begins.
        var client = new WireClient(new Uri("http://127.0.0.1"));
        var purchases = 0;

        // The coin bundle has no token to be recognised by: only the batch counter keeps it from being bought twice.
        void Buy()
        {
            client.Send(
                WireClient.Purchase(Package, $"token {purchases}"), WireClient.Action("buy_coins", $"{{'amount':{bundle.Amount}}}"));
            // Reached only after an answer. If Send throws, the count, and with it the token,
            // stays the same, and so does the client's counter.
            purchases++;
        }

        try
        {
            // The first run of the server only creates the account and gives the balances to count
            // from.
            WithServer(folder, client, _ => client.LogIn());
            var (gems, coins) = (client.Gems, client.Coins);
            for (var kill = 0; kill < kills; kill++)
                WithServer(folder, client, server => BuyUntilKilled(server, Buy, TimeSpan.FromMilliseconds(random.NextDouble() * 60)));
            WithServer(folder, client, _ =>
            {
                // Settles the batch that the last kill left open; without it the server might have
                // booked a purchase that is not counted here.
                Buy();
                client.LogIn();
            });

            // Each batch adds the package's gems and bonus and takes the bundle's price. With 100
            // gems, a bonus of 10 and a price of 60, three purchases would leave 150 more.
            var expected = (gems + purchases * (package.GemAmount + package.BonusGems - bundle.HC), coins + purchases * bundle.Amount);
            return (purchases, expected, (client.Gems, client.Coins));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public bool Run(TextWriter output)
    {
        const int kills = 100;
        var (purchases, expected, actual) = Trial(kills);
        output.WriteLine($"   {kills} kills during {purchases} purchases: gems and coins {actual}, expected {expected}");
        return actual == expected;
    }

    /// <summary>The first purchase repeats the batch that the last kill cut short.</summary>
    private static void BuyUntilKilled(Process server, Action buy, TimeSpan delay)
    {
        // This purchase is answered before the timer starts, so the kill falls into the purchases
        // after it.
        buy();
        var killing = Task.Delay(delay).ContinueWith(_ => server.Kill());
        try
        {
            while (true)
                buy();
        }
        catch (HttpRequestException)
        {
            // Lets the timer's task finish with the process before WithServer disposes of it.
            killing.Wait();
        }
    }

    private static void WithServer(DirectoryInfo folder, WireClient client, Action<Process> work)
    {
        // Port 0 lets the system pick a free port; the server's first line of output ends with the
        // address it got.
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Summonfield.Server.dll"),
            "--urls", "http://127.0.0.1:0", "--data", folder.FullName, "--allow-practice",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[RequestSignature.KeyVariable] = WireClient.SigningKey;
        using var server = Process.Start(start)!;
        try
        {
            var greeting = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
            client.Address = new Uri(greeting.Split(' ')[^1]);
            work(server);
        }
        finally
        {
            server.Kill();
            // The process must be gone before the next one opens the folder, or before the folder
            // is deleted.
            server.WaitForExit();
        }
    }
}
