using Lib.Dbg;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace App.Data;

/// <summary>The JSON reader of the data files. A null in a file leaves its member at the default.</summary>
internal static class DataReader
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Error = (_, failure) =>
        {
            var log = Logging.Get("default");
            log.Error(failure.ErrorContext.Error.ToString());
            log.Error($" member: {failure.ErrorContext.Member}");
            log.Error($" original object: {failure.ErrorContext.OriginalObject}");
        },
    };

    /// <summary>The text may hold several objects in a row, one for each file of a folder; their members are merged.</summary>
    public static T Read<T>(string text, string path) where T : class
    {
        using var reader = new JsonTextReader(new StringReader(text)) { SupportMultipleContent = true };
        reader.DateParseHandling = Settings.DateParseHandling;

        // Merged before reading, because a required member may stand in any of the files.
        JObject? merged = null;
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                (merged ??= []).Merge(JObject.Load(reader));
        }

        return merged?.ToObject<T>(JsonSerializer.Create(Settings)) ?? throw new InvalidDataException($"\"{path}\" is empty.");
    }
}
