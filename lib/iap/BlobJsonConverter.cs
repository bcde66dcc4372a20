using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lib.Iap;

/// <summary>Reads any JSON value into its compact text.</summary>
public sealed class BlobJsonConverter : JsonConverter<string>
{
    public override string ReadJson(JsonReader reader, Type objectType, string? existingValue, bool hasValue, JsonSerializer serializer) =>
        JToken.Load(reader).ToString(Formatting.None);

    // Writing raises rather than being skipped: the serializer would then put the text out as a plain string,
    // which reads back as another value.
    public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) => throw new NotImplementedException();
}
