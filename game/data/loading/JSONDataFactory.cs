using App.Data.Json;
using Lib.Dbg;
using Newtonsoft.Json;

namespace App.Data;

/// <summary>Loads the game definitions from the database file and the AI file. A failure yields no partial data.</summary>
/// <param name="saveWorldToCache">Receives the database text when it had to be repaired.</param>
public sealed class JSONDataFactory(TextSource source, Action<string>? saveWorldToCache = null) : IDataFactory
{
    public const string Path = "Data/gamedb2";

    /// <summary>The key of the database checksum.</summary>
    public string Id { get; set; } = DBUtils.GetId();

    public IData Create()
    {
        try
        {
            var (db, text) = Parse(source(Path) ?? throw Missing(Path));
            var upgradedAi = AIDefinitionDb.LoadAiDb(source) ?? throw Missing(AIDefinitionDb.Path);
            var data = DbConverter.Convert(db, HmacSHA1.CreateToken(text, Id), upgradedAi);

            // Battles run on the patterns as they are written, without the upgrade.
            DbConverter.UseAi(data, DataReader.Read<AIDefinitionDb>(source(AIDefinitionDb.Path)!, AIDefinitionDb.Path));
            return data;
        }
        catch (Exception error)
        {
            Logging.Get("default").Error(error.Message);
            throw;
        }
    }

    private static FileNotFoundException Missing(string path) => new($"\"{path}\" is missing.");

    private (JsonDb Db, string Text) Parse(string text)
    {
        try
        {
            return (DataReader.Read<JsonDb>(text, Path), text);
        }
        catch (JsonReaderException error) when (error.Message.Contains('~'))
        {
            // A world sent by a server has its double quotes written as "~".
            var repaired = text.Replace('~', '"');
            saveWorldToCache?.Invoke(repaired);
            return (DataReader.Read<JsonDb>(repaired, Path), repaired);
        }
    }
}
