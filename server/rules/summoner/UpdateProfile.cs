using System.Text.RegularExpressions;

namespace Server;

/// <summary>Changes the player's name and look. An empty name leaves the name alone; a bad one is an answer, not a refusal.</summary>
internal sealed partial record UpdateProfile(string? UserNick = null, Pair?[]? SpriteOptions = null) : IAction
{
    private const int MaxSlots = 16;
    private const int MaxSlotName = 32;

    public object Run(Turn turn)
    {
        var player = turn.Player;
        foreach (var option in SpriteOptions ?? [])
        {
            Require(option is { Key.Length: > 0 and <= MaxSlotName, Value: >= -1 }, "There is no such look.");
            player.Sprites[option.Key] = option.Value;
        }
        Require(player.Sprites.Count <= MaxSlots, "There is no such look.");

        if (string.IsNullOrEmpty(UserNick))
            return new { userNick = "OK" };
        if (!Nick().IsMatch(UserNick))
            return new { userNick = "INVALID" };

        player.Nick = UserNick;
        return new { userNick = "OK" };
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]{1,23}\z")]
    private static partial Regex Nick();
}
