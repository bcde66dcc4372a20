using System.Diagnostics.CodeAnalysis;

namespace Server;

/// <summary>
/// The rules forbid an action. The player reads the message and the game restarts, so it is for what the screens already rule out.
/// </summary>
internal sealed class Refusal(string message) : Exception(message)
{
    private const int MaxCount = 9999;

    public static void Require([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new Refusal(message);
    }

    /// <summary>Looks up an id that came from the client.</summary>
    public static T Known<T>(IReadOnlyDictionary<string, T> table, string? id, string kind) =>
        id is not null && table.TryGetValue(id, out var found) ? found : throw new Refusal($"There is no such {kind}.");

    /// <summary>Checks a count that came from the client.</summary>
    public static int Counted(int count, int most = MaxCount) =>
        count >= 1 && count <= most ? count : throw new Refusal("That amount is not possible.");
}
