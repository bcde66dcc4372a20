using Lib.Dbg;
using Newtonsoft.Json;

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

    public static T Read<T>(string text, string path) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new InvalidDataException($"\"{path}\" is empty.");
}
