using App.Data;

namespace Tests.Content;

/// <summary>The content that ships with the game, loaded once for all the tests, which must not change it.</summary>
internal static class Shipped
{
    public static IData Data { get; } = DataFolder.Load();

    public static string[] TextLines { get; } = ContentFolder.Packaged.ReadText("Texts/Texts_English")!.TrimEnd('\n').Split('\n');

    public static IEnumerable<Mission> Campaign =>
        Data.Missions.Values.Where(mission => mission.Id.StartsWith("ep", StringComparison.Ordinal));

    public static IEnumerable<UserUpgrade> Upgrades => Data.Upgrades.Values.SelectMany(line => line);

    public static IEnumerable<StoreItem> Offers => Data.StoreItems.Values.SelectMany(list => list);

    /// <summary>Fails with every id that is not known, so that one run shows all that is missing. Empty ids mean "none".</summary>
    public static void AllKnown(IEnumerable<string?> ids, Func<string, bool> isKnown)
    {
        var given = Ids.Given([.. ids]);
        var missing = given.Distinct().Where(id => !isKnown(id)).ToList();
        Assert.NotEmpty(given);
        Assert.True(missing.Count == 0, $"Missing: {string.Join(", ", missing)}");
    }
}
