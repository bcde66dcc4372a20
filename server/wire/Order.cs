using System.Text.Json;

namespace Server;

/// <summary>One action of a batch. <paramref name="Action"/> is null when its type is unknown or its members do not fit.</summary>
internal sealed record Order(int Id, string Type, IAction? Action)
{
    /// <exception cref="JsonException">The element lacks even the id and type that a refusal needs.</exception>
    public static Order Read(JsonElement element)
    {
        var header = element.Deserialize<Header>(Wire.Requests) ?? throw new JsonException("An action is null.");
        try
        {
            return new(header.Id, header.Type, ActionCatalog.Read(header.Type, element));
        }
        catch (JsonException)
        {
            return new(header.Id, header.Type, null);
        }
    }

    private sealed record Header(int Id, string Type);
}
